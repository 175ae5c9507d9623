/*
 * Supplies the campaign's errands for CounterTests: a battle that is won, a battle in which a bag
 * is used before quitting, and a visit to the star chests. Battle wraps the way of playing in the
 * common path, which opens volume 1, enters a level near the frontier, reads the dialogue and
 * returns to the hub. Equip wins the levels below that frontier and gives a single bag, so later
 * rounds meet a different stock.
 */
using Ruze.Server.Arranging;

namespace Ruze.Game.Tests.Ui.Counters;

internal sealed class CampaignErrands : IErrands
{
    /// <summary>
    /// Shared by Equip and Battle, so that the levels picked stay around the frontier when it is
    /// changed.
    /// </summary>
    private const int WonLevels = 10;

    public IEnumerable<Action<TestGame, Random>> All => [Battle(Win), Battle(SpendABagAndQuit), OpenAChest];

    public IEnumerable<string> Paths => ["/level/finishLevel", "/user/updateUserTips", "/level/recieveLevelScoreReward"];

    public void Equip(AccountSetup account) => account.WinCampaign(1, WonLevels, stars: 2).Set(Item.SilkBag2, 1);

    private static Action<TestGame, Random> Battle(Action<TestGame, Random> play) => (game, random) =>
    {
        game.OpenVolume(1);
        // With 10 won levels this gives 8 to 11: three that are won already and the first new one.
        game.TapLevel(random.Next(WonLevels - 2, WonLevels + 2));
        game.ReadOn();
        play(game, random);
        game.TapThrough("Back", "SectionBack", "BackChapter");
    };

    /// <summary>After a restart, so that the win is reported under the first attempt's id. A level's box stays shut.</summary>
    private static void Win(TestGame game, Random random)
    {
        game.TapThrough("RePlay");
        game.PlayStoredSolution();
        if (game.IsShowing("LevelUp_PopUp"))
            game.TapThrough("Kuang/BG");
    }

    private static void SpendABagAndQuit(TestGame game, Random random)
    {
        // Kept in a local, because the same screen is asked below whether the battle is over.
        var screen = game.War.WP;
        game.TapThrough("Jin");
        game.Tap(screen.SilkBagUse[random.Next(screen.SilkBagUse.Length)].Node);
        game.ReadOn();
        // The mask means that the bag wants a target, and the piece last in the list serves as
        // one.
        if (game.IsShowing("AllMask"))
            game.TapCells(game.War.ChessList[^1].MB.Id);
        if (game.IsShowing("SilkBagBack"))
            game.TapThrough("SilkBagBack");
        // A bag can end the battle, and then there is nothing left to quit.
        if (!screen.IsOver)
            game.TapThrough("Back", "YesBack");
    }

    /// <summary>The first row holds chests that are taken, ready and locked.</summary>
    private static void OpenAChest(TestGame game, Random random)
    {
        game.TapThrough("Fenzheng", "PingXing");
        // Next(1, 4) gives the children 1 to 3, passing over the child at 0.
        game.Tap(game.Find("JiangLiView/Content")[random.Next(1, 4)]);
        game.RunUntilIdle();
        game.DismissReward();
        game.TapThrough("Back", "BackChapter");
    }
}
