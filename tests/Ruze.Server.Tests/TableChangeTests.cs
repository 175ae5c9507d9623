/*
 * Plays a save with the fixture tables, then opens the same folder with altered tables and checks
 * how the start adapts it. Played makes the first server and arranges the account; the test stops
 * it and gives its data folder to a second TestServer, along with tables from
 * FixtureLevels.Changed. Reading Running starts that server without a request, so the stored state
 * and the log, checked by Logged, show what the start did by itself. A login then shows what the
 * player gets.
 */
using System.Security.Cryptography;

namespace Ruze.Server.Tests;

/// <summary>
/// A save played with one release's tables, started with the tables that a later release might ship: the start brings
/// what the tables decide in line, writes it back before any request, says so in the log, and serves the player.
/// </summary>
public sealed class TableChangeTests
{
    /// <summary>
    /// Named is how a log line refers to the account, so the name in it must stay the one that
    /// Played gives.
    /// </summary>
    private const string OpenId = "open-id-of-the-player", Named = "the account of player 100001 (孟德)";

    /// <summary>
    /// Experience is spent level by level: with needs of 100 at levels 20 and 21, Exp 650 leaves
    /// 650 - 100 - 100 = 450 at level 22, and the rewards of both levels are paid. At the top there
    /// is no level to rise to, so Exp is cut to the need instead. A null in Logged means that no
    /// line may appear.
    /// </summary>
    [Fact]
    public void Experience_that_reaches_a_changed_need_becomes_levels_with_their_rewards_and_stops_at_the_top()
    {
        // The account holds the full need of level 50, so an added level 51 is reached with
        // exactly 0 left over.
        var (top, atTop) = (50, Need(50));
        var added = new PlayerLevelConfig { Id = 51, MaxExp = 5000, MaxPhysical = 160, AddPhysical = 60, Reward = "1:13000" };
        (string Change, int Level, int Exp, Action<TableSet> Tables, int NowLevel, int NowExp, int Money, int Stamina, string? Logged)[] cases =
        [
            ("a level added above the top", top, atTop, tables => tables.Put(added), 51, 0, 13_000, 60,
                $"Exp {atTop} at Level 50 rose to Level 51 with Exp 0"),
            ("a need lowered", 20, 650, tables => NeedOf(tables, (20, 300)), 21, 350, 5_250, 60,
                "Exp 650 at Level 20 rose to Level 21 with Exp 350"),
            ("two needs lowered", 20, 650, tables => NeedOf(tables, (20, 100), (21, 100)), 22, 450, 5_250 + 5_500, 120,
                "Exp 650 at Level 20 rose to Level 22 with Exp 450"),
            ("the top need lowered", top, atTop, tables => NeedOf(tables, (top, 4_000)), top, 4_000, 0, 0,
                $"Exp {atTop} at the top Level 50 stopped at its need, 4000"),
            ("a need raised", 20, 650, tables => NeedOf(tables, (20, 900)), 20, 650, 0, 0, null),
            ("no change, at the top", top, atTop, _ => { }, top, atTop, 0, 0, null),
        ];

        foreach (var (change, level, exp, tables, nowLevel, nowExp, money, stamina, logged) in cases)
        {
            using var played = Played(account => account.Level(level).Set(Item.Exp, exp));
            // Read under the old tables, so that the cases can state the money and stamina gained
            // and not the totals.
            var before = played.LogIn(openId: OpenId).Login;
            played.Stop();

            using var changed = new TestServer(folder: played.Options.DataFolder, tables: FixtureLevels.Changed(tables));
            _ = changed.Running;
            var stored = JsonNode.Parse(new SavedFile(changed.PathOf("server.db")).State)!;
            Assert.True((stored.Int("Level"), stored.Int("Exp")) == (nowLevel, nowExp), $"{change}: stored {stored.ToJsonString()}");
            Logged(changed, change, logged);

            var after = changed.LogIn(openId: OpenId).Login;
            Assert.Equal((nowLevel, nowExp), (after.Int("attrInfo.level"), after.Int("attrInfo.curExp")));
            Assert.Equal(money, after.Int("attrInfo.money") - before.Int("attrInfo.money"));
            Assert.Equal(stamina, after.Int("attrInfo.physical") - before.Int("attrInfo.physical"));
        }
    }

    [Fact]
    public void A_general_in_a_slot_opened_at_a_later_level_goes_back_to_the_roster()
    {
        // Six generals fill the slots in order, so general 8 stands in slot 6.
        using var played = Played(account => account.Level(20).LineUp(3, 4, 5, 6, 7, 8));
        played.Stop();

        // The last slot opens at level 30 instead.
        var tables = FixtureLevels.Changed(tables =>
        {
            // Moves the opening 1:6 from the one level that has it to level 30, replacing what
            // level 30 opened before. Single fails if the fixture tables have it at no level or at
            // several.
            var opening = tables.All<PlayerLevelConfig>().Single(level => Packed.Items(level.Opens).Contains("1:6"));
            opening.Opens = string.Join("|", Packed.Items(opening.Opens).Where(item => item != "1:6"));
            tables.Row<PlayerLevelConfig>(30).Opens = "1:6";
        });
        using var changed = new TestServer(folder: played.Options.DataFolder, tables: tables);
        _ = changed.Running;
        Assert.Equal("0", JsonNode.Parse(new SavedFile(changed.PathOf("server.db")).State)!.Text("Generals.8.Position"));
        Logged(changed, "a slot opened later", "Generals.8 left slot 6, which Level 20 has not opened, for the roster");

        var player = changed.LogIn(openId: OpenId);
        Assert.Equal(5, player.Login.Int("attrInfo.generalPositionCount"));
        var lineUp = player.Do("/usergeneral/getUserGeneralOnBattleList").List("userGeneralList");
        // Sorted before comparing, so this shows who is still in the line-up and not in which
        // slot.
        Assert.Equal(["3", "4", "5", "6", "7"], lineUp.Select(general => general.Text("generalId")).Order());
    }

    [Fact]
    public void A_start_refused_after_the_bringing_in_line_leaves_every_file_as_it_was()
    {
        // The account is at the top with its need full, and the added level 51 would raise it, so
        // the start has a change to make before it fails.
        using var played = Played(account => account.Level(50).Set(Item.Exp, Need(50)));
        played.Stop();
        var added = FixtureLevels.Changed(tables => tables.Put(new PlayerLevelConfig { Id = 51, MaxExp = 5000, Reward = "1:13000" }));

        // The sign of play can't be written where a folder stands in its place, which refuses the start.
        var sign = played.PathOf("server.played");
        File.Delete(sign);
        Directory.CreateDirectory(sign);
        var before = Contents(played.Options.DataFolder);
        using var refused = new TestServer(folder: played.Options.DataFolder, tables: added);
        Assert.Contains("server.played cannot be written", Assert.Throws<ServerStartException>(() => refused.Running).Message, StringComparison.Ordinal);
        Assert.Equal(before, Contents(played.Options.DataFolder));

        Directory.Delete(sign);
        using var mended = new TestServer(folder: played.Options.DataFolder, tables: added);
        // The rise to level 51 was not lost with the refused start: it comes with the next one
        // that goes through.
        Assert.Equal(51, mended.LogIn(openId: OpenId).Login.Int("attrInfo.level"));
    }

    /// <summary>A folder played in, the account then arranged as the shipped tables allow it.</summary>
    private static TestServer Played(Action<Arranging.AccountSetup> arrange)
    {
        // The server is handed over still running, and the caller must stop and dispose it. The
        // arranging comes after the campaign win, so what the win earned can't alter the Level or
        // Exp that a case sets.
        var played = new TestServer();
        var player = played.LogIn(account => account.Level(20).Named("孟德").FinishTutorials(), OpenId);
        player.Win(Mode.Campaign, 1, 1);
        player.Arrange(arrange);
        return played;
    }

    private static void Logged(TestServer server, string change, string? logged)
    {
        // Exactly one such line is expected for an account that was changed, even where it gained
        // two levels.
        var lines = server.Failures.Where(line => line.Contains("brought in line", StringComparison.Ordinal)).ToList();
        if (logged == null)
        {
            Assert.True(lines.Count == 0, $"{change}: {string.Join("\n", lines)}");
            return;
        }

        Assert.True(lines is [var line] && line.Contains(Named, StringComparison.Ordinal) && line.Contains(logged, StringComparison.Ordinal),
            $"{change}: {string.Join("\n", server.Failures)}");
    }

    /// <summary>
    /// Hashes the files directly in the folder and marks a directory only as such, without looking
    /// into it. The entries are sorted because the order of enumeration is not guaranteed.
    /// </summary>
    private static string Contents(string folder) => string.Join("\n", Directory.EnumerateFileSystemEntries(folder)
        .Where(path => Path.GetFileName(path) != "server.lock").Order()
        .Select(path => $"{Path.GetFileName(path)} {(File.Exists(path) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))) : "folder")}"));

    private static int Need(int level) => FixtureLevels.Tables.Row<PlayerLevelConfig>(level).MaxExp;

    /// <summary>
    /// Changes the rows in place, so it belongs inside the callback of FixtureLevels.Changed and
    /// not on FixtureLevels.Tables, from which Need reads.
    /// </summary>
    private static void NeedOf(TableSet tables, params (int Level, int Need)[] needs)
    {
        foreach (var (level, need) in needs)
            tables.Row<PlayerLevelConfig>(level).MaxExp = need;
    }
}
