/*
 * Plays story levels in one game that lasts for the whole series, so each part must leave the
 * screen free for the next. Pages opens the panels one over another, Narration and Chain each
 * bring about one special moment, and the loops in Take cover boards and cell tips. Moves come
 * from the stored solutions, which keeps the taps legal on each board.
 */
using Ruze.Game.Data;
using Ruze.Harness;
using Ruze.Tables;

namespace Ruze.Tools.Shots;

/// <summary>A story level from its page to its fights, with every panel that opens over it, and boards of every volume.</summary>
internal sealed class StoryBattleShots : IShotSeries
{
    private const int WordyLevel = 58, LevelWithChain = 36, LevelWithNarration = 19;

    private static readonly int[] Boards = [7, 16, 17, 27, 34, 44, 50, 51, 60, 66, 139, 264];

    public void Take(Camera camera)
    {
        using var game = TestGame.InHub();
        // Set before Pages, which opens the silk bags and uses the first one.
        Global_Data.Instance.SilkBagMoney[0] = 2;
        Pages(game, camera);
        Narration(game, camera);
        Chain(game, camera);
        foreach (int id in Boards)
        {
            game.EnterStory(Level(id));
            game.ReadOn();
            // Only the start of the first move is tapped, so the picture shows the piece picked up
            // and not yet moved.
            game.TapCells(StoredSolution.Of(id).Moves[0].From);
            camera.Shoot(game, $"story-level{id}");
        }

        foreach (var effect in GameConfigDataBase.GetConfigDatas<MapConfig>())
        {
            game.War.WP.ShowCellEffectTip(effect);
            game.RunUntilIdle();
            camera.Shoot(game, $"story-cell-tip{effect.Id}");
            game.TapThrough("BuffTips");
        }
    }

    /// <summary>
    /// The id must be in the table, as a missing row is not caught here.
    /// </summary>
    private static SectionConfig Level(int id) => GameConfigDataBase.GetConfigData<SectionConfig>(id)!;

    private static void Pages(TestGame game, Camera camera)
    {
        game.EnterStory(Level(WordyLevel), withStoryPage: true);
        camera.Shoot(game, "story-page");
        camera.Shoot(game, "story-talk", "Guo");
        game.ReadOn();
        int first = StoredSolution.Of(WordyLevel).Moves[0].From;
        game.TapCells(first);
        camera.Shoot(game, "story-goal-lines", "TiaoZhan");
        camera.Shoot(game, "story-goals", "Gua");
        // The names after the picture's are tapped in order before it is taken: here the last page
        // is closed, then the next one opened.
        camera.Shoot(game, "story-legend", "SilkBack", "Qi");
        camera.Shoot(game, "story-step-help", "SilkBack", "BuTips");
        camera.Shoot(game, "story-quit", "HelpTips", "Back");
        camera.Shoot(game, "story-silk-bags", "NoBack", "Jin");
        camera.Shoot(game, "story-silk-bag-choice", "Bag0/UseBag");
        game.TapThrough("SilkBagMaskBack", "SilkBagBack");
        game.Hold(game.Cell(first).Node, 1.4f);
        camera.Shoot(game, "story-piece-info");
        game.TapThrough("TipBG");

        // Has to be in place before RePlay starts the level again.
        game.Wire.Answer("/level/enterLevel");
        game.Tap("RePlay");
        game.Run(1.1f);
        camera.Shoot(game, "story-restart");
        game.ReadOn();
    }

    /// <summary>A line without a speaker, over the board of the level that it belongs to.</summary>
    private static void Narration(TestGame game, Camera camera)
    {
        game.EnterStory(Level(LevelWithNarration));
        game.ReadOn();
        var screen = game.War.WP;
        // Searches the talks of the pieces first and the finishing talk last. A missing talk adds
        // nothing, but First throws if the level has no line with role 0.
        var narration = game.War.ChessList.Select(piece => piece.chessTalk).Append(screen.FinishTalk)
            .SelectMany(talk => talk?.TCL ?? []).First(line => line.Role == 0);
        screen.StartRoutine(screen.talkSolver.Play([narration]));
        game.RunUntilIdle();
        camera.Shoot(game, "story-narration");
        game.TapThrough("Talk");
    }

    private static void Chain(TestGame game, Camera camera)
    {
        game.EnterStory(Level(LevelWithChain));
        game.ReadOn();
        var moves = StoredSolution.Of(LevelWithChain).Moves;
        foreach (var (from, to) in moves[..2])
            game.PlayStoryMove(from, to);
        // Only the target is tapped, since the piece is still in the middle of its chain after two
        // moves. The solution needs at least three moves.
        game.TapCell(moves[2].To);
        // Stops within the third jump; ReadOn then plays out what is left.
        game.Run(0.66f);
        camera.Shoot(game, "story-chain");
        game.ReadOn();
    }
}
