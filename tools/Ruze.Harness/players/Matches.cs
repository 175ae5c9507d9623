using Ruze.Game.Ui.Hub.Versus;

namespace Ruze.Harness;

public static class Matches
{
    /// <summary>From the hub and back: challenges one of the first three rivals, and wins or loses by chance.</summary>
    public static void FightOne(TestGame game, Random random)
    {
        game.TapThrough("DingLi");
        game.Tap(game.VersusRows<RankingItem>()[random.Next(3)].Fire.Node);
        game.RunUntilIdle();
        if (game.IsShowing("War_Panel"))
        {
            game.DecideBattle(won: random.Next(2) == 0);
            game.TapThrough("Back");
        }

        game.TapThrough("Back");
    }
}
