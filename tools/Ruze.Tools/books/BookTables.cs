/*
 * Joins the tales, the careers' armies and the tuned balances into levels, and writes their rows
 * into the game's tables. The constructor settles which levels are made; MakeAll builds them and
 * Write replaces the old rows, leaving hand-written ones alone. All levels share one TextBook.
 */
using Ruze.Tables;
using Ruze.Tools.Books.Design;
using Ruze.Tools.Books.Rows;
using Ruze.Tools.Writing;

namespace Ruze.Tools.Books;

/// <summary>The biographies' rows as they follow from the sources and from the checkout's economy.</summary>
internal sealed class BookTables
{
    private readonly TableSet tables = new(new TableSource(Repo.PathTo("GameConfig")));
    private readonly TextBook texts = new(BookLevel.TextPrefix);

    public BookTables()
    {
        var tales = new TaleReader(tables).ReadAll();
        // Difficulty is the outer loop: all tales at the first difficulty come before any at the
        // second.
        Levels =
        [
            .. from difficulty in Enumerable.Range(1, BookFiles.Difficulties)
               from tale in tales
               where !BookLevel.IsHandWritten(tale.IdAt(difficulty))
               select (tale, difficulty),
        ];
    }

    /// <summary>All but the hand-written ones, in the order of their ids.</summary>
    public List<(Tale Tale, int Difficulty)> Levels { get; }

    public Army ArmyAt(Tale tale, int difficulty) => Career.ArmyAt(tables, tale.Book, tale.Level, difficulty);

    public BookLevel Make(Tale tale, int difficulty, Balance balance) =>
        new(tale, difficulty, ArmyAt(tale, difficulty), balance, texts);

    /// <summary>
    /// Reads the balances from disk on each call, so results saved just before are used. A level
    /// without one gets Balance.Untried.
    /// </summary>
    public List<BookLevel> MakeAll()
    {
        var balances = Balance.ReadAll();
        return Levels.ConvertAll(level =>
            Make(level.Tale, level.Difficulty, balances.GetValueOrDefault(level.Tale.IdAt(level.Difficulty), Balance.Untried)));
    }

    public void Write()
    {
        var levels = MakeAll();
        // Taken only after MakeAll, because the levels are handed the text book as they are made.
        var language = texts.Rows().ToList();
        Write(levels.Select(level => level.Row), BookLevel.IsHandWritten);
        Write(levels.SelectMany(level => level.Stages), BookLevel.IsHandWrittenStage);
        Write(levels.SelectMany(level => level.Enemies), BookLevel.IsHandWrittenEnemy);
        TableWriter.Replace(language, line => line.StartsWith(BookLevel.TextPrefix));
    }

    /// <summary>
    /// The predicate picks the old lines to be replaced, by the id in their first cell.
    /// </summary>
    private static void Write<T>(IEnumerable<T> rows, Predicate<int> isHandWritten) where T : GameConfigDataBase =>
        TableWriter.Replace(rows, line => !isHandWritten(Packed.ToInt(line.Split(',')[0])));
}
