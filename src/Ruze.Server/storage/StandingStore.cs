using System.Text.Json;
using Microsoft.Data.Sqlite;
using Ruze.Server.Accounts;
using Ruze.Server.Versus;
using Ruze.Tables;

namespace Ruze.Server.Storage;

/// <summary>
/// What the rankings and the opponent lists show of each account, kept beside the account so that they never load
/// every account. Each row is written in the transaction that writes its account; they are made from the accounts and
/// are not the player's data, so the start makes again any that are lost or spoilt.
/// </summary>
internal sealed class StandingStore(Database database, TableSet tables, UnreadableStandings unreadable)
{
    /// <summary>Only accounts with a line-up can be met or ranked. The indexes hold only those.</summary>
    private const string Ranked = "s.strength > 0 AND s.account <> $1";

    /// <summary>One row of each table, as it is stored.</summary>
    private sealed record Overall(long Account, long Strength, long Score, long Matches, long Wins, long Losses, string Card);

    private sealed record Day(long Account, long Number, long Score, long Matches, long Wins, long Losses);

    /// <summary>Writes again the rows of each account that are missing, do not read, or no longer follow from it.</summary>
    public static void Prepare(Database database, List<Account> accounts) => database.Transact(() =>
    {
        Schema.KeepRankingTables(database);
        database.Execute(
            """
            DELETE FROM standing WHERE account NOT IN (SELECT id FROM account);
            DELETE FROM standing_day WHERE account NOT IN (SELECT id FROM account)
            """);
        var overall = database.Query("SELECT account, strength, score, matches, wins, losses, card FROM standing", ReadOverall)
            .OfType<Overall>().ToDictionary(row => row.Account);
        // Keyed by the stored account, so that a row which does not read is among its account's rows and makes them stale.
        var days = database.Query(
                "SELECT account, day, score, matches, wins, losses FROM standing_day ORDER BY account, day",
                row => (Account: row.GetValue(0) as long?, Row: ReadDay(row)))
            .ToLookup(row => row.Account, row => row.Row);
        // Each account's card is made and written out to be held against its row: for thousands of accounts, side by side.
        var stale = accounts.AsParallel().AsOrdered().Where(account =>
            overall.GetValueOrDefault(account.Id) != OverallOf(account) || !days[account.Id].SequenceEqual(DaysOf(account))).ToList();
        foreach (var account in stale)
            Keep(database, account);
        return stale.Count;
    });

    /// <summary>The best of the other accounts that have fought, best first; equals in the order in which they came.</summary>
    public List<Competitor> Best(long me, DateOnly? day, int count)
    {
        var (tallies, t) = Tallies(day);
        return Readable(database.Query(
            $"SELECT s.account, s.card, {t}.score, {t}.wins, {t}.losses {tallies} WHERE {Ranked} AND {t}.matches > 0 "
            + $"ORDER BY {t}.score DESC, {t}.matches DESC, {t}.account LIMIT $3",
            ReadRanked, me, DayNumber(day), count));
    }

    /// <summary>
    /// How many other accounts stand before a tally. Of those with the same tally, the ones whose id is below
    /// <paramref name="before"/> do.
    /// </summary>
    public int CountAhead(long me, DateOnly? day, Tally tally, long before)
    {
        var (tallies, t) = Tallies(day);
        var ahead = database.Query(
            $"SELECT count(*) {tallies} WHERE {Ranked} AND ({t}.score > $3 OR {t}.score = $3 "
            + $"AND ({t}.matches > $4 OR {t}.matches = $4 AND {t}.account < $5))",
            row => row.GetInt32(0), me, DayNumber(day), tally.Score, tally.Matches, before)[0];
        if (day == null || tally.Matches > 0 || tally.Score > 0)
            return ahead;

        // A day holds rows only for those who fought on it; the others stand on an empty tally.
        return ahead + database.Query(
            $"SELECT count(*) FROM standing s WHERE {Ranked} AND s.account < $3 "
            + "AND NOT EXISTS (SELECT 1 FROM standing_day d WHERE d.day = $2 AND d.account = s.account)",
            row => row.GetInt32(0), me, DayNumber(day), before)[0];
    }

    /// <summary>The other accounts whose strength is nearest, nearest first; equals in the order in which they came.</summary>
    public List<Competitor> Nearest(long me, int strength, int count)
    {
        string Side(string comparison, string order) =>
            $"SELECT s.account, s.card FROM standing s WHERE {Ranked} AND s.strength {comparison} $2 ORDER BY s.strength {order}, s.account LIMIT $3";
        var above = Readable(database.Query(Side(">=", "ASC"), ReadCard, me, strength, count));
        var below = Readable(database.Query(Side("<", "DESC"), ReadCard, me, strength, count));
        return [.. above.Concat(below).OrderBy(other => Math.Abs(other.Strength - strength)).ThenBy(other => Card.AccountOf(other.Id)).Take(count)];
    }

    /// <summary>Another account that can be met, with its tally of all time.</summary>
    public Competitor? Find(long me, long account) => Readable(database.Query(
        $"SELECT s.account, s.card FROM standing s WHERE {Ranked} AND s.account = $2", ReadCard, me, account)).SingleOrDefault();

    /// <summary>Writes the rows of an account, in the transaction that writes the account.</summary>
    public static void Keep(Database database, Account account)
    {
        var row = OverallOf(account);
        database.Execute(
            """
            INSERT OR REPLACE INTO standing (account, strength, score, matches, wins, losses, card)
            VALUES ($1, $2, $3, $4, $5, $6, $7);
            DELETE FROM standing_day WHERE account = $1
            """,
            row.Account, row.Strength, row.Score, row.Matches, row.Wins, row.Losses, row.Card);
        foreach (var day in DaysOf(account))
        {
            database.Execute(
                "INSERT INTO standing_day (day, account, score, matches, wins, losses) VALUES ($1, $2, $3, $4, $5, $6)",
                day.Number, day.Account, day.Score, day.Matches, day.Wins, day.Losses);
        }
    }

    private static Overall OverallOf(Account account)
    {
        var card = Card.Of(account);
        var tally = card.Tally;
        return new Overall(
            account.Id, card.Strength, tally.Score, tally.Matches, tally.Wins, tally.Losses,
            JsonSerializer.Serialize(card, AccountJson.Default.Competitor));
    }

    private static IEnumerable<Day> DaysOf(Account account) => account.Versus.Days.Select(day =>
        new Day(account.Id, day.Key.DayNumber, day.Value.Score, day.Value.Matches, day.Value.Wins, day.Value.Losses));

    /// <summary>Where the tallies of all time or of a day are read, and the name of the table that holds them.</summary>
    private static (string From, string Tally) Tallies(DateOnly? day) => day == null
        ? ("FROM standing s", "s")
        : ("FROM standing_day t JOIN standing s ON s.account = t.account AND t.day = $2", "t");

    private static int DayNumber(DateOnly? day) => day?.DayNumber ?? 0;

    /// <summary>A row whose card or tally does not read is left out of its list, and the log is told of it once.</summary>
    private List<Competitor> Readable(List<(long Account, string Card, Tally? Tally, string? Fault)> rows)
    {
        List<Competitor> readable = [];
        foreach (var (account, text, tally, fault) in rows)
        {
            if (fault != null)
                unreadable.Tell(account, fault);
            else if (CardOf(account, text) is { } card)
                readable.Add(tally == null ? card : card with { Tally = tally });
        }

        return readable;
    }

    private Competitor? CardOf(long account, string text)
    {
        string fault;
        try
        {
            var card = JsonSerializer.Deserialize(text, AccountJson.Default.Competitor);
            fault = card == null ? "it is empty" : RecordWalk.FirstFault(card, tables) ?? "";
            if (fault == "")
                return card;
        }
        catch (JsonException unreadable)
        {
            fault = unreadable.Message;
        }

        unreadable.Tell(account, fault);
        return null;
    }

    private static (long, string, Tally?, string?) ReadCard(SqliteDataReader row) => (row.GetInt64(0), Text(row, 1), null, null);

    /// <summary>The tally as stored, or what is wrong with it: each count a whole number that keeps the tally's rules.</summary>
    private (long, string, Tally?, string?) ReadRanked(SqliteDataReader row)
    {
        var counts = Enumerable.Range(2, 3).Select(column => row.GetValue(column)).ToArray();
        if (counts.FirstOrDefault(count => !(count is long number && number is >= int.MinValue and <= int.MaxValue)) is { } odd)
            return (row.GetInt64(0), "", null, $"its tally holds {odd}, which is no count");
        var tally = new Tally((int)(long)counts[0], (int)(long)counts[1], (int)(long)counts[2]);
        return RecordWalk.FirstFault(tally, tables) is { } fault
            ? (row.GetInt64(0), "", null, $"its tally's {fault}")
            : (row.GetInt64(0), Text(row, 1), tally, null);
    }

    /// <summary>A row as it is stored; a value of the wrong kind, as somebody outside may have written it, makes none.</summary>
    private static Overall? ReadOverall(SqliteDataReader row) =>
        Enumerable.Range(0, 6).All(column => row.GetValue(column) is long) && row.GetValue(6) is string card
            ? new Overall(row.GetInt64(0), row.GetInt64(1), row.GetInt64(2), row.GetInt64(3), row.GetInt64(4), row.GetInt64(5), card)
            : null;

    private static Day? ReadDay(SqliteDataReader row) =>
        Enumerable.Range(0, 6).All(column => row.GetValue(column) is long)
            ? new Day(row.GetInt64(0), row.GetInt64(1), row.GetInt64(2), row.GetInt64(3), row.GetInt64(4), row.GetInt64(5))
            : null;

    private static string Text(SqliteDataReader row, int column) => row.GetValue(column) as string ?? "";
}
