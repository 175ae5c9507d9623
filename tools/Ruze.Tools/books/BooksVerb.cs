/*
 * Offers the command that rebuilds the biographies' tables, if asked after tuning some books by
 * trial battles. Tune hands its results to Run only through the balance file: it saves them, and
 * the final Write reads them back. So tuning has to come before writing.
 */
using System.CommandLine;
using System.ComponentModel;

namespace Ruze.Tools.Books;

internal sealed class BooksVerb : IVerb
{
    private readonly Option<int[]> tune = new("--tune")
    {
        Description = "First let the bot find the enemy's might and the round limits of these books.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<int> battles =
        new("--battles") { Description = "For each level tuned.", DefaultValueFactory = _ => 8 };

    public Command Build()
    {
        var command = new Command("books", "Makes the biographies' tables and texts from the books' sources.") { tune, battles };
        command.SetAction(Run);
        return command;
    }

    private static void Tune(BookTables books, int book, int battles)
    {
        var (tuner, known, found) = (new Tuner(books, battles), Balance.ReadAll(), new Dictionary<int, Balance>());
        foreach (var (tale, difficulty) in books.Levels.Where(level => level.Tale.Book == book))
        {
            int id = tale.IdAt(difficulty);
            // A level without a saved balance passes null to the tuner as its starting point.
            var balance = found[id] = tuner.Tune(tale, difficulty, known.GetValueOrDefault(id));
            Console.WriteLine($"{id} {tale.Name}: might {balance.Might:0.00}, {balance.Rounds:0.0} rounds");
        }

        // Saved once per book, so an error midway loses that book's results but keeps those of the
        // books before it.
        Balance.Save(found);
    }

    private int Run(ParseResult arguments)
    {
        try
        {
            var books = new BookTables();
            // Without the option there is nothing to tune, and the tables are written from the
            // saved balances.
            foreach (int book in arguments.GetValue(tune) ?? [])
                Tune(books, book, arguments.GetValue(battles));
            books.Write();
            Console.WriteLine($"books: {books.Levels.Count} levels written");
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or Win32Exception)
        {
            // These two kinds of error end in a short message and exit code 1; others pass
            // through.
            Console.Error.WriteLine($"books: {error.Message}");
            return 1;
        }
    }
}
