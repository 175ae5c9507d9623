/*
 * Take drives the game to each place where long text is shown and hands every stop to
 * Camera.Inspect under its own name. It goes through the story levels and their dialogue lines,
 * then the biography books, then the pages of the generals at four strengths, and last the detail
 * dialogs in battle. Each of these passes starts a game of its own and disposes of it, so they
 * share nothing but the camera. Within a pass, a panel is tapped away before the next one opens.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene;
using Ruze.Game.Data;
using Ruze.Harness;
using Ruze.Tables;

namespace Ruze.Tools.Shots;

/// <summary>
/// Puts the texts of every level, general and bond into their boxes. A picture is taken only of those that don't fit.
/// </summary>
internal sealed class LongTextShots : IShotSeries
{
    /// <summary>
    /// Game seconds per frame: one second passes in two frames. The texts are inspected at rest, so
    /// coarse steps are enough.
    /// </summary>
    private const float LongFrame = 0.5f;

    public void Take(Camera camera)
    {
        Campaign(camera);
        Biographies(camera);
        // Each pair starts a fresh account in which every general has that level and skill level.
        // The level goes into the picture names and keeps the four rounds apart.
        foreach (var (level, skillLevel) in new[] { (1, 1), (8, 2), (15, 3), (20, 4) })
            Generals(camera, level, skillLevel);
        // Chunk gives line-ups of six ids, and a shorter last one when the number of generals is
        // no multiple of six.
        foreach (var lineUp in new TableSet().All<HeroConfig>().Select(general => general.Id).Chunk(6))
            InBattle(camera, lineUp);
    }

    private static void Campaign(Camera camera)
    {
        using var game = TestGame.InHub();
        game.FrameSeconds = LongFrame;
        foreach (var level in GameConfigDataBase.GetConfigDatas<SectionConfig>())
        {
            string name = $"text-level{level.Id}";
            game.EnterStory(level, withStoryPage: true);
            camera.Inspect(game, $"{name}-story");
            game.ReadOn();
            // One piece per Id is enough, and the Id names the picture: pieces with Ids 1, 1 and 2
            // give two inspections.
            foreach (var piece in game.War.ChessList.DistinctBy(piece => piece.Id))
            {
                InfoPanels.Show(piece);
                game.War.WP.ShowNPCTips(piece.MB);
                game.RunUntilIdle();
                camera.Inspect(game, $"{name}-kind{piece.Id}");
                game.TapThrough("TipBG");
            }

            foreach (string page in new[] { "Gua", "Qi" })
            {
                game.TapThrough(page);
                camera.Inspect(game, $"{name}-{page}");
                game.TapThrough("SilkBack");
            }
        }

        // Comes after the loop because it plays the lines on the battle screen of the level
        // entered last.
        Dialogues(game, camera, game.War.WP);
    }

    private static void Dialogues(TestGame game, Camera camera, War_Panel screen)
    {
        foreach (var line in Global_Data.Instance.TalkList)
        {
            // Each line is played as a talk of its own, so it can be inspected under its Id and
            // tapped away before the next.
            screen.StartRoutine(screen.talkSolver.Play([line]));
            game.RunUntilIdle();
            camera.Inspect(game, $"text-talk{line.Id}");
            game.TapThrough("Talk");
        }
    }

    private static void Biographies(Camera camera)
    {
        // Counts the levels of each book: five rows with difficulty 1 and chapter 2 give the key
        // (1, 2) with the value 5, and the carousel below then visits 0 to 4.
        var books = new TableSet().All<LieZhuanConfig>().CountBy(level => (level.Difficulty, level.ChapterId)).ToList();
        using var game = TestGame.LoggedIn(account =>
        {
            account.Level(50).LineUp(3, 4, 7).FinishTutorials();
            books.ForEach(book => account.WinBiography(book.Key.ChapterId, difficulty: book.Key.Difficulty));
        });
        game.FrameSeconds = LongFrame;
        game.TapThrough("LieZhuan");
        foreach (var ((difficulty, book), levels) in books)
        {
            game.OpenBook(book, difficulty);
            for (int index = 0; index < levels; index++)
            {
                game.Carousel.JumpTo(index);
                game.RunUntilIdle();
                camera.Inspect(game, $"text-book{book}-{difficulty}-{index + 1}");
            }

            game.TapThrough("Back");
        }
    }

    private static void InBattle(Camera camera, int[] lineUp)
    {
        using var game = TestGame.WithArmy(arrange: account =>
        {
            Array.ForEach(lineUp, id => account.General(id, level: 20, skillLevel: 4));
            account.LineUp(lineUp);
        });
        game.FrameSeconds = LongFrame;
        game.EnterVersus(humanFirst: true);
        game.RunUntilIdle();
        // ToList fixes the set of pieces before the loop starts to open dialogs and advance the
        // game.
        foreach (var general in game.War.PiecesOf(game.War.Now_Player).Where(piece => !piece.isSoldier).ToList())
        {
            InfoPanels.Show(general);
            game.TapThrough("Detail");
            camera.Inspect(game, $"text-detail{general.Id}");
            game.TapThrough("DetailDlg");
        }

        game.TapThrough("Shu");
        // The first id of the line-up names the picture, which keeps the chunks apart.
        camera.Inspect(game, $"text-skills{lineUp[0]}");
    }

    private static void Generals(Camera camera, int level, int skillLevel)
    {
        var generals = new TableSet().All<HeroConfig>();
        using var game = TestGame.LoggedIn(account =>
        {
            account.Level(50).Money(9_999_999).LineUp(3, 4, 7).FinishTutorials();
            generals.ForEach(general => account.General(general.Id, level, skillLevel));
        });
        game.FrameSeconds = LongFrame;
        game.TapThrough("Generals", "JiBan");
        camera.Inspect(game, $"text-bonds{level}");
        game.TapThrough("XinXi");
        game.OpenGeneral(generals[0].Id);
        // Counts steps of ButtonR, starting from the first general in the table. The number in the
        // picture name is therefore a position and not a general's Id.
        for (int shown = 1; shown <= generals.Count; shown++)
        {
            foreach (string tab in new[] { "QiangHua", "JueXing", "XinXi" })
            {
                game.TapThrough(tab);
                camera.Inspect(game, $"text-general{shown}-{level}-{tab}");
            }

            game.TapThrough("ButtonR");
        }
    }
}
