/*
 * Sends a seeded random player through six parts of the hub and checks that the way back stays
 * open. Each trip enters through a hub button, lets Wander press whatever InReach finds, and lets
 * GoHome back out by the known closing buttons. InReach is read afresh before each press, because
 * a press can change what is on screen.
 */
using Ruze.Server.Arranging;
using Ruze.Server.Profile;

namespace Ruze.Game.Tests.Ui.Hub;

/// <summary>A player who presses whatever is in reach, often before the last press has played out.</summary>
public class WanderingTests
{
    /// <summary>
    /// Six entrances with 4 trips of up to 25 presses make at most 600 random presses for one
    /// script.
    /// </summary>
    private const int Trips = 4, PressesOnTrip = 25, MostPressesHome = 12;

    /// <summary>These leave the game or start a battle.</summary>
    private static readonly string[] Avoided = ["TuichuButton", "FanHuiButton", "Story", "Biograph", "TiaoZhan"];

    /// <summary>What closes a dialog comes before what closes a screen.</summary>
    private static readonly string[] WaysBack = ["NoButton", "LeftButton", "TiHuan", "Backold", "Back", "BackChapter", "BG"];

    [Theory]
    [InlineData(PlayerSettings.Simplified)]
    [InlineData(PlayerSettings.Traditional)]
    public void No_press_breaks_a_screen_or_cuts_off_the_way_home(int script)
    {
        // The script number is the seed, so a failing run draws the same numbers again.
        var random = new Random(script);
        using var game = TestGame.LoggedIn(account => Equip(account, script));
        game.FrameSeconds = 0.1f;

        foreach (string entrance in new[] { "Generals", "Roster", "Bazaar", "Mission", "Mine", "SettingButton" })
        {
            for (int trip = 0; trip < Trips; trip++)
            {
                game.TapThrough(entrance);
                Wander(game, random);
                GoHome(game);

                // Catches a purchase that only the game or only the server has booked.
                Assert.Equal(game.Account.Purse[Item.Money], Global_Data.Instance.myMoney);
            }
        }
    }

    private static void Equip(AccountSetup account, int script)
    {
        account.Named("玄德").Level(12).Money(400_000).Set(Item.Soul, 500).Set(Item.SkillStone, 200).Set(Item.Commander2, 200)
            .General(1, level: 5, copies: 30).General(2).General(5).LineUp(3, 4, 7, 1, 2).FinishTutorials();
        account.Account.Settings = new PlayerSettings(Language: script);
    }

    private static List<Node> InReach(TestGame game) =>
    [
        .. Stage.Root.SelfAndDescendants()
            .Where(node => node.ActiveInHierarchy && node.TryGet<Button>() is { Interactable: true } && game.CanTap(node))
            .Where(node => !Avoided.Any(node.Name.StartsWith)),
    ];

    private static void Wander(TestGame game, Random random)
    {
        for (int press = 0; press < PressesOnTrip && !game.IsShowing("Main_Panel"); press++)
        {
            if (InReach(game) is { Count: > 0 } buttons)
                game.Tap(buttons[random.Next(buttons.Count)]);
            // Waits 0 to 1.5 seconds, so a press can land while the last is still playing out;
            // time passes also when nothing is in reach.
            game.Run(random.NextSingle() * 1.5f);
        }

        game.RunUntilIdle();
    }

    private static void GoHome(TestGame game)
    {
        for (int press = 0; game.TryFind("MainPage/Generals") is not { } tent || !game.CanTap(tent); press++)
        {
            var buttons = InReach(game);
            // The order of WaysBack decides, not that on screen: with NoButton and Back both in
            // reach, NoButton is pressed.
            var way = WaysBack.SelectMany(name => buttons.Where(button => button.Name.EndsWith(name))).FirstOrDefault();
            Assert.True(way != null && press < MostPressesHome, $"No way home from {UIManager.instance.nowUI?.PanelName}.");
            game.Tap(way);
            game.RunUntilIdle();
        }
    }
}
