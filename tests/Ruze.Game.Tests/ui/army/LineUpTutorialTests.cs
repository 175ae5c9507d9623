/*
 * Follows the guide on the line-up screen for a player who has not finished the tutorials.
 * NewPlayer arranges such an account, and the tests then tap where the hand or the mask points, or
 * put generals on themselves. The guide holds the player on the screen until three generals are
 * on. LineUpRecords.AllHeld tells whether the records it must leave behind are complete.
 */
using Ruze.Game.Ui.Guide;
using Ruze.Server.Arranging;
using static Ruze.Game.Tests.Ui.Army.ArmyScreens;

namespace Ruze.Game.Tests.Ui.Army;

public class LineUpTutorialTests
{
    private const string Message = "BuZhen_Panel/Newbie/Message", Mask = "BuZhen_Panel/Newbie";

    [Fact]
    public void The_hand_leads_the_first_general_on_and_the_guide_waits_for_three()
    {
        using var game = NewPlayer();
        game.EnterLineUp();
        // While the hand points at one card, the others must not react.
        Assert.False(game.CanTap(game.RosterCard(4).Node));

        TapUnderTheHand(game);
        Assert.False(game.CanTap(game.Find("Back")));
        TapUnderTheHand(game);
        Assert.Contains("刘备", game.TextIn(Message, "Info0"));

        game.TapThrough(Mask, "JiBan");
        game.PutOn(4);
        Assert.False(game.IsShowing(Message));
        // With two generals on, Back brings the message up again instead of leaving. Only after
        // the third does it lead to the hub.
        game.TapThrough("Back");
        Assert.True(game.IsShowing(Message));

        game.TapThrough(Mask);
        game.PutOn(7);
        game.TapThrough("Back");
        Assert.Equal("Main_Panel", CurrentPanel);
        Assert.True(LineUpRecords.AllHeld);
    }

    [Fact]
    public void After_a_restart_the_biography_tutorial_gets_the_records_that_it_waits_for()
    {
        using var game = NewPlayer(account => account.LineUp(3));
        // Set by hand to stand for a biography tutorial that is under way while one general is
        // already in the line-up.
        Global_Data.Instance.NowNewBie = "LieZhuan";
        game.EnterLineUp();
        Assert.True(game.IsShowing(Message));

        game.TapThrough(Mask);
        game.PutOn(7);
        game.PutOn(4);

        Assert.True(LineUpRecords.AllHeld);
    }

    [Fact]
    public void A_tap_where_the_hand_points_fetches_a_roster_that_failed_to_come()
    {
        using var game = NewPlayer();
        game.Wire.Drop("/usergeneral/getUserGeneralList");
        game.EnterLineUp();

        // The roster is missing, so there is no card to tap by name and the tap goes to the
        // position of the mask.
        game.TapAt(game.Find("SpecialMask").CanvasPosition);
        game.RunUntilIdle();

        Assert.True(game.CanTap(game.RosterCard(3).Node));
    }

    [Fact]
    public void No_mask_is_drawn_round_a_hidden_button()
    {
        using var game = Enter("Generals", account => account.LineUp(3));
        // Without this record Back no longer leads to the hub, even though the tutorials were
        // finished.
        Global_Data.Instance.UserGuideList.Remove("lineUpGeneral3");

        game.TapThrough("Slot1", "Back");

        Assert.Equal("BuZhen_Panel", CurrentPanel);
    }

    private static TestGame NewPlayer(Action<AccountSetup>? arrange = null) => TestGame.LoggedIn(account =>
    {
        account.Level(3).Named("主公").WinCampaign(volume: 1, throughLevel: 4);
        arrange?.Invoke(account);
    });

    private static void TapUnderTheHand(TestGame game)
    {
        // Tapping by position reaches whatever lies under the hand, so a hand that points to the
        // wrong place fails the test.
        game.TapAt(game.Find("Newbie/Hand").CanvasPosition);
        game.RunUntilIdle();
    }
}
