/*
 * Harms the two files that hold the store id, starts the game again and checks which account the
 * login reaches, if any. Most tests log in once at level 7, change the files, then call Restart
 * and LogIn in that order, so the harm is in place before the game reads the folder. Level 7
 * afterwards proves that the old account came back. Where the login is refused, the tests compare
 * the files before and after, read the notice, and then repair the files as the player would and
 * log in without another restart.
 */
using Ruze.Files;
using Ruze.Server.Login;

namespace Ruze.Game.Tests.Platform;

/// <summary>The files that tie the player to an account, lost, spoilt or changed between two starts.</summary>
public class StoreIdTests
{
    [Theory]
    [InlineData(StoreIdFiles.FileName, "deleted")]
    [InlineData(StoreIdFiles.FileName, "emptied")]
    [InlineData(StoreIdFiles.FileName, "damaged")]
    [InlineData(StoreIdFiles.FileName, "changed")]
    [InlineData(StoreIdFiles.CopyName, "deleted")]
    [InlineData(StoreIdFiles.CopyName, "damaged")]
    [InlineData(StoreIdFiles.CopyName, "changed")]
    public void Either_file_of_the_store_id_is_put_back_from_the_other_and_the_player_comes_back(string lost, string harm)
    {
        using var game = TestGame.LoggedIn(account => account.Level(7));
        string id = File.ReadAllText(PathIn(game, StoreIdFiles.FileName));
        // Both files must hold the same id to begin with, or putting one back from the other would
        // prove nothing.
        Assert.Equal(id, File.ReadAllText(PathIn(game, StoreIdFiles.CopyName)));

        string path = PathIn(game, lost);
        // The text 0123 is too short to be an id and can be rejected on sight. A changed id still
        // has the right form, so only a comparison can show that it is wrong.
        if (harm == "deleted")
            File.Delete(path);
        else
            File.WriteAllText(path, harm switch { "emptied" => "", "damaged" => "0123", _ => OneCharacterChanged(id) });
        game.Restart();
        game.LogIn();

        Assert.Equal(7, Global_Data.Instance.level);
        // The changed id must not have opened an account of its own on the server.
        Assert.Null(game.Server.Inspect(Credential.Store(OneCharacterChanged(id))));
        Assert.All([StoreIdFiles.FileName, StoreIdFiles.CopyName], name => Assert.Equal(id, File.ReadAllText(PathIn(game, name))));
        Assert.Contains(game.LogLines, line => line.StartsWith(lost) && line.Contains("put back from"));
        if (harm == "changed")
        {
            // With two well-formed ids the saved game has to decide, and the log must name the
            // file that was left untouched as the one taken.
            string kept = lost == StoreIdFiles.FileName ? StoreIdFiles.CopyName : StoreIdFiles.FileName;
            Assert.Contains(game.LogLines, line => line.Contains($"{kept} was taken, since the saved game keeps its account"));
        }
    }

    [Fact]
    public void Two_ids_in_a_folder_that_keeps_no_account_yet_give_the_first_file_its_way()
    {
        // This game has not logged in yet, so the folder has no saved account that could favour
        // one of the two ids.
        using var game = TestGame.FromLoadingScreen();
        File.WriteAllText(PathIn(game, StoreIdFiles.FileName), new string('a', 32));
        File.WriteAllText(PathIn(game, StoreIdFiles.CopyName), new string('b', 32));
        game.LogIn();

        // The login must have used the id of the first file, and the copy must then have been
        // overwritten to match it.
        Assert.NotNull(game.Server.Inspect(Credential.Store(new string('a', 32))));
        Assert.Equal(new string('a', 32), File.ReadAllText(PathIn(game, StoreIdFiles.CopyName)));
        Assert.Contains(game.LogLines, line => line.Contains("keeps no account yet"));
    }

    /// <summary>Where the saved game can't tell which id is the player's, nothing is written and no account made.</summary>
    [Theory]
    [InlineData("both kept", "keeps an account for each of them")]
    [InlineData("neither kept", "none for either of them")]
    [InlineData("another server", "plays on another server")]
    public void Ids_that_disagree_where_the_game_cannot_tell_which_is_right_are_left_and_the_player_is_told(string how, string why)
    {
        using var game = TestGame.LoggedIn(account => account.Level(7));
        // Differs from the right id in its first character only.
        string id = File.ReadAllText(PathIn(game, StoreIdFiles.FileName)), other = OneCharacterChanged(id);
        // A second account at level 3 exists for the other id, so finding an account no longer
        // tells which id is the player's.
        if (how == "both kept")
            game.Server.Arrange(Credential.Store(other), account => account.Level(3));
        // The copy gets a third id and the first file the changed one below, so the right id is in
        // neither file.
        if (how == "neither kept")
            File.WriteAllText(PathIn(game, StoreIdFiles.CopyName), new string('e', 32));
        game.PlaysOnAnotherServer = how == "another server";
        // Done in all three cases. It comes after id was read, since this overwrites the first
        // file.
        File.WriteAllText(PathIn(game, StoreIdFiles.FileName), other);
        // Taken after the harm and before the restart, so that any write by the game shows up as a
        // difference.
        var before = Contents(game);
        game.Restart();
        game.LogIn();

        // The login must stop before a request is sent, because the server might answer an unknown
        // id with a new account.
        Assert.Empty(game.Wire.Sent("/login/login"));
        Assert.Equal(before, Contents(game));
        Assert.Contains(game.LogLines, line => line.Contains("hold different ids") && line.Contains(why));
        string told = game.Find("StoreNotice/Kuang/Text").Get<Label>().ShownText;
        Assert.All([StoreIdFiles.FileName, StoreIdFiles.CopyName], name => Assert.Contains(name, told));
        Assert.Equal(game.DataFolder, game.Find("StoreNotice/Kuang/Folder").Get<Label>().ShownText);

        // The player keeps the right file and deletes the other.
        game.Tap("Back");
        // One right id with the other file missing is enough to log in. In the case of neither
        // kept, writing the copy is what brings the id back.
        File.Delete(PathIn(game, StoreIdFiles.FileName));
        File.WriteAllText(PathIn(game, StoreIdFiles.CopyName), id);
        game.Tap("LoginBtn");
        game.RunUntilIdle();
        Assert.Equal(7, Global_Data.Instance.level);
    }

    /// <summary>The one id left was changed in place, and nothing beside it tells: a login would open a second account.</summary>
    [Theory]
    [InlineData(StoreIdFiles.FileName, "deleted")]
    [InlineData(StoreIdFiles.FileName, "a folder")]
    [InlineData(StoreIdFiles.FileName, "damaged")]
    [InlineData(StoreIdFiles.CopyName, "deleted")]
    [InlineData(StoreIdFiles.CopyName, "a folder")]
    public void A_lone_id_that_opens_none_of_the_folders_accounts_opens_no_new_one_and_nothing_is_written(string lost, string harm)
    {
        using var game = TestGame.LoggedIn(account => account.Level(7));
        string id = File.ReadAllText(PathIn(game, StoreIdFiles.FileName)), changed = OneCharacterChanged(id);
        // The file that stays in place and carries the changed id; the other one is lost.
        string left = lost == StoreIdFiles.FileName ? StoreIdFiles.CopyName : StoreIdFiles.FileName;
        File.WriteAllText(PathIn(game, left), changed);
        // Deleted in every case first, because a folder can't be created where a file of the same
        // name stands.
        File.Delete(PathIn(game, lost));
        if (harm == "a folder")
            Directory.CreateDirectory(PathIn(game, lost));
        if (harm == "damaged")
            File.WriteAllText(PathIn(game, lost), "0123");
        // Lists entries instead of calling Contents, which would throw on a missing file or on a
        // folder.
        var before = StoreIdEntries(game);
        game.Restart();
        game.LogIn();

        Assert.Empty(game.Wire.Sent("/login/login"));
        Assert.Null(game.Server.Inspect(Credential.Store(changed)));
        Assert.Equal(before, StoreIdEntries(game));
        string told = game.Find("StoreNotice/Kuang/Text").Get<Label>().ShownText;
        Assert.All([left, lost], name => Assert.Contains(name, told));

        // The player puts the right id back.
        game.Tap("Back");
        // Only the file that was left is mended. The lost one stays deleted, damaged or a folder,
        // and the login must still succeed.
        File.WriteAllText(PathIn(game, left), id);
        game.Tap("LoginBtn");
        game.RunUntilIdle();
        Assert.Equal(7, Global_Data.Instance.level);
    }

    /// <summary>Root reads every file but this one, which the kernel keeps from anybody.</summary>
    [Theory]
    [InlineData(StoreIdFiles.FileName, "a folder", "the login goes on with the id of store-account.copy")]
    [InlineData(StoreIdFiles.CopyName, "a folder", "the login goes on with the id of store-account.")]
    [InlineData(StoreIdFiles.CopyName, "unreadable", "was left as it is")]
    public void A_file_of_the_store_id_that_cannot_be_mended_is_told_in_the_log_and_the_login_goes_on(
        string blocked, string what, string told)
    {
        const string Unreadable = "/sys/bus/cpu/uevent";
        // Off Linux, or where this path is missing, the case returns without checking anything.
        if (what == "unreadable" && (!OperatingSystem.IsLinux() || !File.Exists(Unreadable)))
            return;
        using var game = TestGame.LoggedIn(account => account.Level(7));
        // The name must be free before a folder or a link can take its place.
        File.Delete(PathIn(game, blocked));
        if (what == "a folder")
            Directory.CreateDirectory(PathIn(game, blocked));
        else
            File.CreateSymbolicLink(PathIn(game, blocked), Unreadable);
        game.Restart();
        game.LogIn();

        Assert.Equal(7, Global_Data.Instance.level);
        Assert.Contains(game.LogLines, line => line.StartsWith(blocked) && line.Contains(told));
        // The folder must still stand after the login, neither removed nor replaced by a file.
        Assert.Equal(what == "a folder", Directory.Exists(PathIn(game, blocked)));
        // A mend that was given up must leave no entry ending in .new behind.
        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(game.DataFolder), entry => entry.EndsWith(".new"));
    }

    [Fact]
    public void With_both_files_gone_from_a_folder_that_keeps_accounts_no_account_is_made_and_the_player_is_told_what_to_do()
    {
        using var game = TestGame.LoggedIn(account => account.Level(7));
        string id = File.ReadAllText(PathIn(game, StoreIdFiles.FileName));
        File.Delete(PathIn(game, StoreIdFiles.FileName));
        // The copy is emptied instead of deleted, so an empty file must count as no id.
        File.WriteAllText(PathIn(game, StoreIdFiles.CopyName), "");
        game.Restart();
        game.LogIn();

        Assert.Empty(game.Wire.Sent("/login/login"));
        Assert.True(game.IsShowing("StoreNotice"));
        string told = game.Find("StoreNotice/Kuang/Text").Get<Label>().ShownText;
        // The notice must name every file listed in PlayedFolder.Kept, so the player knows what to
        // look for.
        Assert.All(PlayedFolder.Kept, name => Assert.Contains(name, told));
        Assert.Equal(game.DataFolder, game.Find("StoreNotice/Kuang/Folder").Get<Label>().ShownText);
        // The game must not have written a fresh id while it refused the login.
        Assert.False(File.Exists(PathIn(game, StoreIdFiles.FileName)));

        game.Tap("Back");
        Assert.False(game.IsShowing("StoreNotice"));
        File.WriteAllText(PathIn(game, StoreIdFiles.FileName), id);
        game.Tap("LoginBtn");
        game.RunUntilIdle();
        Assert.Equal(7, Global_Data.Instance.level);
    }

    /// <summary>Still 32 hexadecimal characters: only the saved game can tell it from the right one.</summary>
    private static string OneCharacterChanged(string id) => (id[0] == '0' ? '1' : '0') + id[1..];

    /// <summary>
    /// Both files must exist, as File.ReadAllText throws on a missing one. Two dictionaries with
    /// the same entries compare equal in the assertions.
    /// </summary>
    private static Dictionary<string, string> Contents(TestGame game) =>
        new[] { StoreIdFiles.FileName, StoreIdFiles.CopyName }.ToDictionary(name => name, name => File.ReadAllText(PathIn(game, name)));

    /// <summary>Both files of the store id, and whatever stands in their place.</summary>
    private static List<string> StoreIdEntries(TestGame game) => [.. Directory.EnumerateFileSystemEntries(game.DataFolder)
        .Where(path => Path.GetFileName(path).StartsWith(StoreIdFiles.FileName, StringComparison.Ordinal)).Order()
        .Select(path => $"{path} {(File.Exists(path) ? File.ReadAllText(path) : "a folder")}")];

    /// <summary>
    /// Works from the folder of the given game, so the tests never touch a shared path.
    /// </summary>
    private static string PathIn(TestGame game, string name) => Path.Combine(game.DataFolder, name);
}
