using System.Text.Json;
using Microsoft.Data.Sqlite;
using Ruze.Server.Accounts;
using Ruze.Server.Versus;

namespace Ruze.Server.Storage;

/// <summary>
/// What the rankings and the opponent lists show of each account, kept beside the account so that they never load
/// every account. Each row is written in the transaction that writes its account. A trigger drops the rows of an
/// account that was written by a game without this table, and the start writes them again.
/// </summary>
internal sealed class StandingStore(Database database)
{
    private const string Layout =
        """
        CREATE TABLE IF NOT EXISTS standing (
            account INTEGER PRIMARY KEY,
            strength INTEGER NOT NULL,
            score INTEGER NOT NULL,
            matches INTEGER NOT NULL,
            wins INTEGER NOT NULL,
            losses INTEGER NOT NULL,
            card TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS standing_by_strength ON standing (strength, account) WHERE strength > 0;
        CREATE INDEX IF NOT EXISTS standing_by_score ON standing (score DESC, matches DESC, account) WHERE strength > 0;
        CREATE TABLE IF NOT EXISTS standing_day (
            day INTEGER NOT NULL,
            account INTEGER NOT NULL,
            score INTEGER NOT NULL,
            matches INTEGER NOT NULL,
            wins INTEGER NOT NULL,
            losses INTEGER NOT NULL,
            PRIMARY KEY (day, account));
        CREATE INDEX IF NOT EXISTS standing_day_by_score ON standing_day (day, score DESC, matches DESC, account);
        CREATE INDEX IF NOT EXISTS standing_day_by_account ON standing_day (account);
        CREATE TRIGGER IF NOT EXISTS standing_follows_change AFTER UPDATE OF state ON account BEGIN
            DELETE FROM standing WHERE account = OLD.id;
            DELETE FROM standing_day WHERE account = OLD.id;
        END;
        CREATE TRIGGER IF NOT EXISTS standing_follows_removal AFTER DELETE ON account BEGIN
            DELETE FROM standing WHERE account = OLD.id;
            DELETE FROM standing_day WHERE account = OLD.id;
        END;
        """;

    /// <summary>Only accounts with a line-up can be met or ranked. The indexes hold only those.</summary>
    private const string Ranked = "s.strength > 0 AND s.account <> $1";

    /// <summary>Makes the tables if need be, and the rows of every account that has none.</summary>
    public static void Prepare(Database database)
    {
        var (accounts, standings) = (new AccountStore(database), new StandingStore(database));
        database.Transact(() =>
        {
            database.Execute(Layout);
            var missing = database.Query(
                "SELECT id FROM account WHERE id NOT IN (SELECT account FROM standing)", row => row.GetInt64(0));
            foreach (var id in missing)
                standings.Keep(accounts.Load(id));
            return missing.Count;
        });
    }

    public void Keep(Account account)
    {
        var card = Card.Of(account);
        var overall = card.Tally;
        database.Execute(
            """
            INSERT OR REPLACE INTO standing (account, strength, score, matches, wins, losses, card)
            VALUES ($1, $2, $3, $4, $5, $6, $7);
            DELETE FROM standing_day WHERE account = $1
            """,
            account.Id, card.Strength, overall.Score, overall.Matches, overall.Wins, overall.Losses,
            JsonSerializer.Serialize(card, AccountJson.Default.Competitor));
        foreach (var (day, tally) in account.Versus.Days)
        {
            database.Execute(
                "INSERT INTO standing_day (day, account, score, matches, wins, losses) VALUES ($1, $2, $3, $4, $5, $6)",
                day.DayNumber, account.Id, tally.Score, tally.Matches, tally.Wins, tally.Losses);
        }
    }

    /// <summary>The best of the other accounts that have fought, best first; equals in the order in which they came.</summary>
    public List<Competitor> Best(long me, DateOnly? day, int count)
    {
        var (tallies, t) = Tallies(day);
        return database.Query(
            $"SELECT s.card, {t}.score, {t}.wins, {t}.losses {tallies} WHERE {Ranked} AND {t}.matches > 0 "
            + $"ORDER BY {t}.score DESC, {t}.matches DESC, {t}.account LIMIT $3",
            ReadRanked, me, DayNumber(day), count);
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
            $"SELECT s.card FROM standing s WHERE {Ranked} AND s.strength {comparison} $2 ORDER BY s.strength {order}, s.account LIMIT $3";
        var above = database.Query(Side(">=", "ASC"), ReadCard, me, strength, count);
        var below = database.Query(Side("<", "DESC"), ReadCard, me, strength, count);
        return [.. above.Concat(below).OrderBy(other => Math.Abs(other.Strength - strength)).ThenBy(other => Card.AccountOf(other.Id)).Take(count)];
    }

    /// <summary>Another account that can be met, with its tally of all time.</summary>
    public Competitor? Find(long me, long account) => database.Query(
        $"SELECT s.card FROM standing s WHERE {Ranked} AND s.account = $2", ReadCard, me, account).SingleOrDefault();

    /// <summary>Where the tallies of all time or of a day are read, and the name of the table that holds them.</summary>
    private static (string From, string Tally) Tallies(DateOnly? day) => day == null
        ? ("FROM standing s", "s")
        : ("FROM standing_day t JOIN standing s ON s.account = t.account AND t.day = $2", "t");

    private static int DayNumber(DateOnly? day) => day?.DayNumber ?? 0;

    private static Competitor ReadCard(SqliteDataReader row) =>
        JsonSerializer.Deserialize(row.GetString(0), AccountJson.Default.Competitor) ?? throw new JsonException();

    private static Competitor ReadRanked(SqliteDataReader row) =>
        ReadCard(row) with { Tally = new Tally(row.GetInt32(1), row.GetInt32(2), row.GetInt32(3)) };
}
