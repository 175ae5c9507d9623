/*
 * Photographs the biography books and results, first for an advanced account and then for one
 * whose guide is still to run. Veteran plays one battle to a loss, replays it to a win and walks
 * on through statistics, a locked level and a sweep, each step starting where the last ended.
 */
using Ruze.Engine.Widgets;
using Ruze.Harness;

namespace Ruze.Tools.Shots;

/// <summary>The books, the carousel, their guide and the biography result.</summary>
internal sealed class BiographyShots : IShotSeries
{
    public void Take(Camera camera)
    {
        Veteran(camera);
        Guided(camera);
    }

    private static void Veteran(Camera camera)
    {
        using var game = TestGame.AtBookshelf(account =>
            account.Level(13).LineUp(3, 4, 7).FinishTutorials().WinBiography(2, throughLevel: 4, stars: 2).WinBiography(2, 2));
        camera.Shoot(game, "biography-books");
        camera.Shoot(game, "biography-chests", "PingXing");
        game.TapThrough("Back");
        game.TapThrough("Book2");
        camera.Shoot(game, "biography-levels");
        game.TapThrough("TiaoZhan");
        game.DecideBattle(won: false);
        camera.Shoot(game, "biography-loss");
        game.TapThrough("Replay");
        // The records are written after the replay has begun and before the battle is decided, so
        // that both the win and the statistics show them.
        FoughtBattle.Record(game);
        game.DecideBattle(won: true);
        game.Run(1);
        camera.Shoot(game, "biography-win");
        game.TapThrough("ChangeButton");
        camera.Shoot(game, "biography-statistics");
        game.TapThrough("Next", "Content/8");
        camera.Shoot(game, "biography-locked-level");
        game.TapThrough("Content/5", "Content/2", "Content/1", "SaoDang");
        game.Run(1);
        camera.Shoot(game, "biography-sweep");
        game.TapThrough("Back", "Back", "D2");
        game.Find("BookPageView").Get<ScrollView>().ScrollTo(horizontal: 1);
        camera.Shoot(game, "biography-last-books");
    }

    private static void Guided(Camera camera)
    {
        using var game = TestGame.AtBookshelf(account =>
        {
            account.Level(3).FinishTutorials();
            // Has to follow FinishTutorials, which would otherwise mark it done again; taking out
            // this one entry leaves just this guide to play.
            account.Account.Tutorials.Remove("finishGeneralLevel1");
        });
        camera.Shoot(game, "biography-guide-book");
        game.TapThrough("Book1");
        camera.Shoot(game, "biography-guide-line-up");
    }
}
