/*
 * Photographs six levels from the tables, each in a fresh game, once as the book offers it and
 * once at the start of the battle. The army comes from Career.ArmyAt for the same chapter, level
 * and difficulty.
 */
using Ruze.Engine.Widgets;
using Ruze.Game.Data;
using Ruze.Harness;
using Ruze.Tables;
using Ruze.Tools.Books;

namespace Ruze.Tools.Shots;

/// <summary>Some shipped biography levels, as offered and as they begin: each board, objects, officers, a beast.</summary>
internal sealed class BookShots : IShotSeries
{
    private static readonly int[] Levels = [11, 38, 47, 2070, 1083, 102];

    public void Take(Camera camera)
    {
        var tables = new TableSet();
        foreach (var level in Levels.Select(id => tables.Find<LieZhuanConfig>(id)!))
        {
            var army = Career.ArmyAt(tables, level.ChapterId, level.Level, level.Difficulty);
            // Wins stop one level short, so the level wanted is the next to play: for level 5 the
            // account has won through 4.
            using var game = TestGame.LoggedIn(account =>
                army.SetUp(account.WinBiography(level.ChapterId, level.Level - 1, level.Difficulty)));
            // Alternates the script setting by the parity of the id: level 11 gives 2, level 38
            // gives 1.
            Global_Data.Instance.JianFanTi = 1 + (level.Id % 2);
            game.TapThrough("LieZhuan", $"D{level.Difficulty}");
            var book = game.Find($"Book{level.ChapterId}");
            game.Find("BookPageView").Get<ScrollView>().Reveal(book);
            game.TapThrough(book.Name);
            camera.Shoot(game, $"book-level{level.Id}");
            game.TapThrough("TiaoZhan");
            game.TapCell(game.War.ChessList[0].MB.Id);
            game.RunUntilIdle();
            camera.Shoot(game, $"book-battle{level.Id}");
        }
    }
}
