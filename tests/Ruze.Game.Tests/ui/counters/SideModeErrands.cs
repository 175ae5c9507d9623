/*
 * Supplies the errands on biographies and offline matches for CounterTests: a fight in the first
 * book, a sweep of it, and a match. Equip wins its first four levels, which match the four indices
 * the sweep draws from.
 */
using Ruze.Server.Arranging;

namespace Ruze.Game.Tests.Ui.Counters;

internal sealed class SideModeErrands : IErrands
{
    public IEnumerable<Action<TestGame, Random>> All =>
        [FightABiography, (game, random) => game.SweepFirstBook(random.Next(4)), Matches.FightOne];

    public IEnumerable<string> Paths => ["/generalLevel/finishLevel", "/generalLevel/wipeoutLevel", "/pvpOffline/submitResult"];

    public void Equip(AccountSetup account) => account.WinBiography(1, throughLevel: 4);

    private static void FightABiography(TestGame game, Random random)
    {
        // The challenge may be refused, so the battle is decided, two times in three as a win,
        // just when its panel has come up.
        game.TapThrough("LieZhuan", "Book1", "TiaoZhan");
        if (game.IsShowing("War_Panel"))
            game.DecideBattle(won: random.Next(3) > 0);
        game.LeaveTheBook();
    }
}
