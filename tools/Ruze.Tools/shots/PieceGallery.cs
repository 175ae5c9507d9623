/*
 * Sets up two boards by hand and photographs them through the camera. The first is a battle in
 * which one spear makes a chain of captures, caught twice in the middle of the action, while the
 * pieces around it wear buffs and marks. The second is a puzzle that is photographed once, after
 * its moves have come to rest.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Harness;
using static Ruze.Harness.Fighter;

namespace Ruze.Tools.Shots;

/// <summary>Pieces with everything that can hang on them, and every cell effect, bare and under a piece.</summary>
internal sealed class PieceGallery : IShotSeries
{
    public void Take(Camera camera)
    {
        ShootFighters(camera);
        ShootStoryPieces(camera);
    }

    private static void ShootFighters(Camera camera)
    {
        using var game = TestGame.InBattle(
            Boards.Cross,
            (14, Spear(940, 128).With(piece => piece.attackBuffAdd = 0.2f)),
            (15, Enemy(1250)), (17, Enemy(90)), (19, Enemy(400).OfTroop(Troop.Strategist)),
            (4, Enemy(500)), (5, Enemy(500)), (6, Enemy(500)), (9, Enemy().AsSoldier()), (11, Enemy(2000)),
            (28, Spear(600)), (29, Spear(220).AsSoldier()), (30, Spear(600)));
        // The buffs hang on pieces away from the spear's path, and must be there before the first
        // picture.
        foreach (var (cell, kind, value) in new[] { (4, 3, "2"), (5, 10, "0|0|2"), (6, 11, "0|0|2|5%"), (28, 3, "2") })
            game.PieceAt(cell).BuffList.Add(MapBuffFactory.PKCreateChess(game.PieceAt(cell), kind, "", value)!);
        game.PieceAt(30).ShowDefense();
        game.PieceAt(11).ShowComboEffectBoss();

        // The spear goes from 14 to 16, 18 and 20; the enemies on 15, 17 and 19 lie between its
        // landing cells.
        game.PlayFrom(14, 16);
        game.TapCell(18);
        game.Run(0.65f);
        camera.Shoot(game, "pieces-kill");

        // The next tap has to wait until the map is unlocked after the capture.
        game.RunUntil(() => !game.War.MapLock);
        game.TapCell(20);
        game.Run(0.55f);
        camera.Shoot(game, "pieces-chain");
    }

    private static void ShootStoryPieces(Camera camera)
    {
        // Cells 9 to 14 have an effect and no piece, and 16 to 21 have both, so effects 1 to 6 are
        // seen bare and covered.
        using var game = TestGame.InPuzzle(new Puzzle("16:1|17:1|18:2|19:3|20:4|21:5|29:6|30:2|37:7|38:2|44:8")
        {
            Board = Boards.Square,
            Task = "演武：看各式棋子落入地形",
            Effects = "9:1|10:2|11:3|12:4|13:5|14:6:0:4|16:1|17:2|18:3|19:4|20:5|21:6:0:1|45:6:0:3|26:6:0:2",
            Types = { [5] = "3" },
            Rules = { [6] = "11:2^5", [7] = "15:2^3-1" },
        });
        game.PlayFrom(29, 31);
        game.PlayFrom(37, 39);
        game.PlayFrom(44, 45);
        game.RunUntilIdle();
        camera.Shoot(game, "pieces-story");
    }
}
