/*
 * Opens the game's text pages from the consent box and from the hub, and follows their links
 * forwards and backwards. The helpers at the end bring a game to the consent box, read the two
 * kinds of heading and tap the link at the foot of a page. Global_Data.Instance.JianFanTi chooses
 * the script, so a test sets it before it opens a page.
 */
using Ruze.Game.Net.Login;
using Ruze.Game.Net.Pages;

namespace Ruze.Game.Tests.Net;

public class WebPageTests
{
    [Fact]
    public void Back_walks_the_history_before_it_closes_the_panel()
    {
        using var game = AtTheConsentBox();
        game.Tap("UserText");
        game.RunUntilIdle();
        string agreement = FirstHeading(game);
        Assert.False(game.IsShowing("loading"));

        FollowTheLink(game);
        Assert.NotEqual(agreement, FirstHeading(game));
        game.Press(Key.Escape);
        game.RunUntilIdle();
        // The first Back returns to the agreement and keeps the panel open; the RetBtn tap then
        // has no history left and uncovers the consent box.
        Assert.Equal(agreement, FirstHeading(game));

        game.Tap("RetBtn");
        game.RunUntilIdle();
        Assert.True(game.CanTap(game.Find("SureButton")));
    }

    /// <summary>Each opener, then the link at the end of the page, then the way back to the page that it opened.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_page_shows_its_own_heading_however_it_was_reached(int script)
    {
        // The two games run one after the other in blocks of their own, because they share the
        // singletons and the first must be disposed before the second starts.
        using (var game = AtTheConsentBox())
        {
            Global_Data.Instance.JianFanTi = script;
            Walk(game, () => game.Tap("UserText"), Agreement, Privacy);
            Walk(game, () => game.Tap("PrivacyText"), Privacy, Agreement);
        }

        using (var game = TestGame.InHub())
        {
            Global_Data.Instance.JianFanTi = script;
            // The hub keeps its questionnaire button hidden while no questionnaire runs.
            Walk(game, () => WebPages.Open(WebPages.Questionnaire, Screens.Hub), Questionnaire, Privacy);
            game.TapThrough("SettingButton", "AllToggle/4");
            Walk(game, () => game.Tap("yinsi"), Privacy, Agreement);
            Walk(game, () => game.Tap("yonghuixieyi"), Agreement, Privacy);
        }

        // Checks one round trip: open the page, follow its link, go back with Escape, then close
        // with RetBtn. Each walk must end with the panel closed, or the next opener would be
        // covered.
        void Walk(TestGame game, Action open, (string, string) page, (string, string) linked)
        {
            // Script 1 takes the first string of a pair and any other value the second, so with 2
            // the agreement must read 用戶協議.
            string Expected((string Simplified, string Traditional) heading) =>
                script == 1 ? heading.Simplified : heading.Traditional;

            open();
            game.RunUntilIdle();
            Assert.Equal(Expected(page), Heading(game));
            FollowTheLink(game);
            Assert.Equal(Expected(linked), Heading(game));
            game.Press(Key.Escape);
            game.RunUntilIdle();
            Assert.Equal(Expected(page), Heading(game));
            game.TapThrough("RetBtn");
        }
    }

    [Fact]
    public void A_page_on_the_web_is_left_to_the_browser()
    {
        using var game = AtTheConsentBox();
        // The settings are replaced after the consent box is up, so the address has to be looked
        // up at the tap.
        GameApp.Settings = new GameSettings { PrivacyPageUrl = "https://example.org/privacy" };
        game.Tap("PrivacyText");
        game.RunUntilIdle();
        FollowTheLink(game);
        // The list must hold the address exactly once, counting both the tap that opens the panel
        // and the link inside it.
        Assert.Equal(["https://example.org/privacy"], game.Outside.OpenedUrls);
    }

    [Fact]
    public void A_short_page_stands_on_a_sheet_that_ends_below_its_last_line_and_a_long_one_on_the_whole_frame()
    {
        using var game = TestGame.InHub();
        WebPages.Open(WebPages.Questionnaire, "Main_Panel");
        game.RunUntilIdle();
        var (frame, sheet) = (game.Find("webview"), game.Find("webview/Sheet"));
        var lastLine = game.Find("webview/Page").Get<ScrollView>().Content.Children[^1];
        // The sheet's lower edge must lie 1 to 100 units from that of the last line, so it follows
        // the text and not the frame.
        Assert.InRange(Math.Abs(Bottom(sheet) - Bottom(lastLine)), 1, 100);
        Assert.True(sheet.Size.Y < frame.Size.Y * 0.75f);

        FollowTheLink(game);
        // The sheet and frame found earlier are read again, so the same nodes must have been
        // resized for the longer page.
        Assert.True(sheet.Size.Y > frame.Size.Y);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_page_and_every_link_is_there_in_both_scripts(int script)
    {
        using var game = TestGame.Bare();
        Global_Data.Instance.JianFanTi = script;
        // Collected after the script is set, as the addresses may depend on it. An unknown page
        // number would throw at Value.
        string[] pages = [.. Enumerable.Range(0, 3).Select(page => WebPages.Find(page)!.Value.Url)];

        Assert.All(pages, page => Assert.NotEmpty(Page.Read(page).Title));
        Assert.All(pages, page => Assert.Equal(LineKind.Heading, Page.Read(page).Lines[0].Kind));
        var links = pages.SelectMany(page => Page.Read(page).Lines).Where(line => line.Kind == LineKind.Link);
        // A link must lead to one of the three pages of the same script, so no link can end
        // nowhere or switch scripts.
        Assert.All(links, link => Assert.Contains(link.Target, pages));
    }

    /// <summary>
    /// Each pair holds the simplified heading first and the traditional one second; Expected relies
    /// on that order.
    /// </summary>
    private static readonly (string, string) Agreement = ("用户协议", "用戶協議");
    private static readonly (string, string) Privacy = ("隐私政策", "隱私政策");
    private static readonly (string, string) Questionnaire = ("问卷调查", "問卷調查");

    private static string Heading(TestGame game) => game.Find("Titel/Name").Get<Label>().ShownText;

    /// <summary>
    /// Shows the login panel directly, without the loading screen. The caller owns the game and
    /// must dispose it.
    /// </summary>
    private static TestGame AtTheConsentBox()
    {
        var game = TestGame.Bare();
        UIManager.instance.ShowUI(nameof(LoginUI));
        game.RunUntilIdle();
        return game;
    }

    /// <summary>
    /// Converted to canvas coordinates, so that nodes under different parents can be compared.
    /// </summary>
    private static float Bottom(Node node) => node.LocalToCanvas(node.Rect.Min).Y;

    /// <summary>
    /// The heading inside the page's text, whereas Heading reads the title bar of the panel.
    /// </summary>
    private static string FirstHeading(TestGame game) => game.Find("Page").Child<Label>("Heading").Text;

    /// <summary>
    /// The link stands at the end of the page, so the wheel scrolls down first and a short run lets
    /// the scrolling take effect before the tap.
    /// </summary>
    private static void FollowTheLink(TestGame game)
    {
        game.Wheel(game.Find("Page"), -50);
        game.Run(1);
        game.Tap("Link");
    }
}
