/*
 * Follows the scripted guide that takes a new player through the first biography. The scripts run
 * on a name and a step in Global_Data, which Script reads as a pair, while Reachable tells which
 * buttons the guide leaves open to the pointer. Tests start at the bookshelf with the records of
 * the first wins removed, then tap, drop replies or visit the line-up. Challenge and VisitLineUp
 * bring the game just to the point where script and buttons can be compared.
 */
using Ruze.Game.Ui.Hub.Biographies;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class BiographyGuideTests
{
    /// <summary>
    /// An account from Veteran has these marks, and the guide wouldn't start with them, so the
    /// tests take them away.
    /// </summary>
    private static readonly string[] Wins = ["finishGeneralLevel1", "finishGeneralLevel2", "finishGeneralLevel3"];

    private static (string, int) Script => (Global_Data.Instance.NowNewBie, Global_Data.Instance.NewbieThisTimeIndex);

    [Fact]
    public void With_a_line_up_the_guide_leads_through_the_first_book_into_the_first_battle()
    {
        using var game = TestGame.AtBookshelf(account => account.Veteran(3).Without(Wins));
        // The wheel must not move the shelf, or Book1 could slide out from under the guide.
        game.Wheel(game.Find("Book1"), -30);
        game.RunUntilIdle();
        Assert.Equal((("LieZhuan", 3), "Book1"), (Script, Reachable(game)));

        game.TapThrough("Book1");
        // The drag is to have no effect: the carousel stays at card 0, the level that the guide
        // points at.
        game.Drag(Vector2.Zero, new Vector2(-300, 0));
        Assert.Equal((("LieZhuan_War", 0), "TiaoZhan", 0), (Script, Reachable(game), game.Carousel.NowIndex));

        Challenge(game);
        Assert.Equal(("LieZhuan_War", 1), Script);
        Assert.False(game.IsShowing("Newbie"));
        // Once the battle is entered the guide is hidden and the pages can be dragged again.
        Assert.True(UIManager.instance.Panel<LieZhuan_Panel>()!.BookPageView.Horizontal);
    }

    [Fact]
    public void Without_one_it_sends_the_player_to_the_line_up_until_there_is_a_general()
    {
        // LineUp without arguments leaves the line-up empty, so TiaoZhan could not lead to a
        // battle and the guide points to BuZhen.
        using var game = TestGame.AtBookshelf(account => account.Veteran(3).LineUp().Without(Wins));
        game.TapThrough("Book1");
        Assert.Equal("BuZhen", Reachable(game));
        Assert.True(game.IsShowing("BuZhen/Red"));

        // A visit that leaves 0 in the slot counts as no general, so the guide goes on asking.
        // With general 3 it moves on to the challenge.
        VisitLineUp(game, general: 0);
        Assert.Equal("BuZhen", Reachable(game));
        VisitLineUp(game, general: 3);
        Assert.Equal((("LieZhuan_War", 0), "TiaoZhan"), (Script, Reachable(game)));
    }

    [Fact]
    public void The_guide_never_holds_the_player_at_a_button_that_cannot_work()
    {
        using var game = TestGame.AtBookshelf(account => account.Veteran(3).Without(Wins));
        // The first opening of the book gets no levels. Back and Book1 must both work then, or the
        // player would be stuck.
        game.Wire.Drop("/generalLevel/getLevelList");
        game.TapThrough("Book1", "Back", "Book1");

        // As after a lost first battle: the player is free, and looks at a locked level before going to the line-up.
        game.Find("Newbie").SetActive(false);
        game.TapThrough("Content/2");
        VisitLineUp(game, general: 3);
        // The locked card at index 2 was in view, so the guide has to bring the carousel back to 0
        // before it points at the button.
        Assert.Equal(("TiaoZhan", 0), (Reachable(game), game.Carousel.NowIndex));
    }

    /// <summary>
    /// Cards count from 0: with one level won, card 1 is the second level and starts LieZhuan_War2.
    /// In the third case that level is already won, and in the last the fourth level has no script.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "LieZhuan_War2")]
    [InlineData(2, 2, "LieZhuan_War3")]
    [InlineData(2, 1, "")]
    [InlineData(3, 3, "")]
    public void A_later_script_starts_only_on_its_own_level_and_only_once_the_server_agrees(int won, int card, string script)
    {
        using var game = TestGame.AtBookshelf(account => account.Veteran(3).Without(Wins).WinBiography(1, won));
        game.TapThrough("Book1");
        game.Carousel.JumpTo(card);
        // The first challenge gets no answer, and the script must not have begun. The second one
        // is answered and takes it to step 1.
        game.Wire.Drop("/generalLevel/enterLevel");
        game.TapThrough("TiaoZhan");
        Assert.Equal(("", 0), Script);

        Challenge(game);
        Assert.Equal((script, script == "" ? 0 : 1), Script);
    }

    /// <summary>Stops short of the battle, which would carry the script on.</summary>
    private static void Challenge(TestGame game)
    {
        game.Tap("TiaoZhan");
        game.RunUntil(() => UIManager.instance.isLoading == 0);
    }

    private static void VisitLineUp(TestGame game, int general)
    {
        game.TapThrough("BuZhen");
        // Sets the slot directly and then announces the return from BuZhen_Panel, in place of
        // placing a general by hand. The broadcast is what makes the biography panel look at the
        // line-up again.
        game.War.ShangZhenIndex[0] = general;
        UIManager.instance.ShowUI("LieZhuan_Panel");
        EventCenter.Broadcast(eEventType.ON_UPDATE, "LieZhuan_Panel", "BuZhen_Panel");
        game.RunUntilIdle();
    }

    /// <summary>
    /// Names the listed buttons that exist and can be tapped, joined by spaces. An expected single
    /// name therefore also proves that the others are blocked or absent.
    /// </summary>
    private static string Reachable(TestGame game)
    {
        string[] buttons = ["Back", "Book1", "Book2", "D2", "PingXing", "BuZhen", "SaoDang", "TiaoZhan"];
        return string.Join(' ', buttons.Where(name => game.TryFind(name) is { } button && game.CanTap(button)));
    }
}
