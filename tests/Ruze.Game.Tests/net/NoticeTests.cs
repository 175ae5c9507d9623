/*
 * Feeds made-up notices to the login screen and checks whether the box appears, which buttons it
 * has, how its sheet is laid out and which addresses its button opens. Receive is the common path:
 * it sets the server's answer, clears the loaded panels and shows LoginUI, so that each call
 * fetches the notice afresh while stored preferences remain.
 */
using Ruze.Game.Net.Login;

namespace Ruze.Game.Tests.Net;

public class NoticeTests
{
    /// <summary>
    /// Written with single quotes for legibility; Receive turns them into double quotes and adds
    /// the braces, so no value may contain an apostrophe.
    /// </summary>
    private const string News = "'noticeId':7,'version':'2.0.18','leftBtnText':'Fine'";

    /// <param name="buttons">The labels of the buttons that show; null when there is no box.</param>
    [Theory]
    [InlineData("'isClose':'1'," + News, "")]
    [InlineData("'forceUpdateVersion':'2.1','forceUpdateUrl':'https://example.org'," + News, "更新")]
    [InlineData("'forceUpdateVersion':'2.0.17.0','forceUpdateUrl':'https://example.org'," + News, "Fine")]
    [InlineData("'forceUpdateVersion':'1.10.100','forceUpdateUrl':'https://example.org'", null)]
    [InlineData("'noticeId':7,'leftBtnText':'Fine'", null)]
    [InlineData("'noticeId':7,'version':'2.x','leftBtnText':'Fine'", null)]
    public void The_notice_decides_on_the_box_and_its_buttons(string notice, string? buttons)
    {
        using var game = TestGame.Bare();
        Receive(game, notice);

        var showing = game.TryFind("GongGao/Kuang/Group")?.Children.Where(button => button.ActiveSelf)
            .Select(button => button.Child<Label>("Text").Text);
        Assert.Equal(buttons, showing is null ? null : string.Join(' ', showing));
    }

    [Fact]
    public void News_is_shown_once()
    {
        using var game = TestGame.Bare();
        Receive(game, News);
        game.Tap("LeftButton");
        Assert.False(game.IsShowing("GongGao"));

        Receive(game, News);
        Assert.False(game.IsShowing("GongGao"));
        Assert.Equal("7-", Preferences.GetString("isShowGongGao", ""));
    }

    [Theory]
    [InlineData(2, 780 - 40)]
    [InlineData(40, 780)]
    public void The_sheet_shrinks_to_a_short_notice_and_keeps_it_whole(int lines, float tallestSheet)
    {
        using var game = TestGame.Bare();
        // The doubled backslash puts the JSON escape for a line break into the text; a real line
        // break would make the string invalid JSON.
        Receive(game, $"{News},'desc':'{string.Join("\\n", Enumerable.Repeat("今日无事。", lines))}'");

        var (sheet, list, buttons) = (game.Find("GongGao/Kuang"), game.Find("Kuang/Scroll View"), game.Find("Kuang/Group"));
        Assert.InRange(sheet.Size.Y, 0, tallestSheet);
        // Two lines must fit into the list and forty must not, so that the long text has to
        // scroll.
        Assert.Equal(list.Child<Label>("Text").PreferredHeight <= list.Size.Y, lines == 2);
        // Positions are centres, so half the height is added or taken away to get an edge: the
        // buttons' top must lie below the list's bottom, and their bottom above that of the sheet.
        Assert.True(buttons.LocalPosition.Y + (buttons.Size.Y / 2) < list.LocalPosition.Y - (list.Size.Y / 2), "the buttons cover the text");
        Assert.True(buttons.LocalPosition.Y - (buttons.Size.Y / 2) > -sheet.Size.Y / 2, "the buttons leave the sheet");
    }

    [Theory]
    [InlineData("https://example.org/news", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.org; reboot", false)]
    public void Only_web_addresses_reach_the_browser(string url, bool opens)
    {
        using var game = TestGame.Bare();
        Receive(game, $"{News},'rightBtnText':'More','rightBtnUrl':'{url}'");
        game.Tap("RightButton");

        Assert.Equal(opens ? [url] : [], game.Outside.OpenedUrls);
        Assert.True(game.IsShowing("GongGao"));
    }

    private static void Receive(TestGame game, string members)
    {
        game.Wire.Answer("/login/getNoticeLog", JsonNode.Parse($"{{{members.Replace('\'', '"')}}}"));
        // Without this the panel and box of an earlier call would be reused and the second notice
        // would prove nothing.
        UIManager.instance.ClearLoad();
        UIManager.instance.ShowUI(nameof(LoginUI));
        game.RunUntilIdle();
    }
}
