/*
 * Photographs one battle on two boards: a fight on the cross-shaped one, then a night scene and
 * the stage's end on a square one. The second board is built by hand inside the same running game,
 * so the old pieces must go before new ones are put down.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Ruze.Engine.Drawing;
using Ruze.Engine.Widgets;
using Ruze.Game.Battle.Rules;
using Ruze.Harness;
using static Ruze.Harness.Fighter;

namespace Ruze.Tools.Shots;

/// <summary>The two-sided boards with their marks and effects, and the end of a stage.</summary>
internal sealed class BattleBoardShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using var game = TestGame.InBattle(
            Boards.Cross, (24, Spear()), (17, Enemy()), (11, Enemy()), (23, Spear().AsSoldier()), (5, Enemy()));
        game.MakeItABiography(stage: 1, stages: 2);
        var screen = game.War.WP;
        screen.AllPKPlayButton.Child<Label>("AnswerName").Text = "溫酒斬華雄";
        game.TapCells(24);
        camera.Shoot(game, "battle-selected");

        // Cell 24 was selected above, so this tap acts with its piece. The run stops after 0.62 to
        // catch the blow halfway, and RunUntilIdle then lets it finish before the next tap.
        game.TapCell(10);
        game.Run(0.62f);
        camera.Shoot(game, "battle-hit");
        game.RunUntilIdle();

        game.Tap("LieZhuanStar");
        game.RunUntilIdle();
        camera.Shoot(game, "battle-round-help");

        screen.BeginSetUp(GameType.LIEZHUAN_PLAY, background: 6);
        game.War.Map_Type = (int)Boards.Square;
        screen.initMap();
        screen.DestroyAllChess();
        var hero = game.Put(32, Spear());
        game.Put(18, Enemy());
        (game.War.PlayerIndex, game.War.Now_Player) = (1, game.War.PlayerList[1]);
        game.War.Queue(new AnimationData { AT = AnimationType.Buff_MapEffect_3, handleMBList = { game.Cell(37) } });
        game.War.Queue(new AnimationData { AT = AnimationType.AttackKan });
        screen.PlayQueue();
        screen.TextEffectAdd("攻擊↑", hero.Position + Vector2.UnitY, 0, Color.Green, -1);
        game.Run(0.4f);
        camera.Shoot(game, "battle-night");

        // This was the only enemy put on the new board. The server's answer is in place before the
        // game runs on, so the stage offer is ready when it is asked for.
        game.PieceAt(18).Die(0);
        game.Wire.Answer("/generalLevel/finishLevelPart", new JsonObject { ["levelPartInfo"] = TestGame.StageOffer() });
        game.RunUntilIdle();
        camera.Shoot(game, "battle-stage-buffs");
    }
}
