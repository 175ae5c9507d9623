/*
 * Walks one game through the versus screen, so every picture depends on the taps before it. The
 * empty history is shot first, since the two battles that Play decides, one won and one lost, fill
 * the list shown later.
 */
using Ruze.Game.Ui.Hub.Versus;
using Ruze.Harness;

namespace Ruze.Tools.Shots;

/// <summary>The tabs of the versus screen, and the versus result.</summary>
internal sealed class VersusShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using var game = TestGame.AtVersusScreen(account => account.Named("常山趙子龍").LineUp(3, 4, 7, 1, 28));
        game.TapThrough("HistoryButton");
        camera.Shoot(game, "versus-no-history");
        game.TapThrough("FreeButton", "RankingItem/IsActivedLabel");
        Play(game, opponent: 0, won: true);
        camera.Shoot(game, "versus-win");
        game.TapThrough("Next");
        Play(game, opponent: 2, won: false);
        camera.Shoot(game, "versus-loss");
        game.TapThrough("Back");
        camera.Shoot(game, "versus-opponents");
        game.TapThrough("HistoryButton");
        camera.Shoot(game, "versus-history");
        game.TapThrough("AllButton");
        camera.Shoot(game, "versus-ranking");
        camera.Shoot(game, "versus-ranking-today", "DailyRank");
        camera.Shoot(game, "versus-ranking-yesterday", "YesterdayRank");
        game.TapThrough("RewardTextBtn");
        camera.Shoot(game, "versus-rewards");
        game.TapThrough("okButton", "FormationButton");
        // The rows count from zero, so this taps the third formation.
        game.Tap(game.VersusRows<FormationItem>()[2].Node);
        game.RunUntilIdle();
        camera.Shoot(game, "versus-formations");
    }

    private static void Play(TestGame game, int opponent, bool won)
    {
        // The order matters: the challenge opens the battle, Record gives it a fought course, and
        // only then is it decided, which brings up the result that the caller shoots.
        game.ChallengeOpponent(opponent);
        FoughtBattle.Record(game);
        game.DecideBattle(won);
    }
}
