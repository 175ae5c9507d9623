/*
 * Checks preferences, the log file and whole-file writes against a real temporary folder. xUnit
 * makes a new instance of the class for each test, so each one works in a folder of its own. The
 * preferences and the stage are static, so tests go through Restart to stand for a new run of the
 * program: what is read after it has to come from disk. Dispose resets the stage before it deletes
 * the folder.
 */
using Ruze.Files;

namespace Ruze.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ruze-");

    private string PreferencesPath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose()
    {
        Stage.Reset();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Preferences_are_on_disk_a_frame_after_they_change()
    {
        Restart();
        Preferences.SetString("name", "劉備\n\"");
        Preferences.SetInt("stars", 3);
        Preferences.SetInt("gone", 1);
        // This tick comes while "gone" is still set, so the deletion below has to reach the disk
        // by a second write. Save is not called here: the ticks alone have to bring it about.
        Stage.Tick(0);
        Preferences.SetFloat("volume", 0.35f);
        Preferences.DeleteKey("gone");
        Stage.Tick(0);

        Restart();
        Assert.Equal(("劉備\n\"", 3, 0.35f),
            (Preferences.GetString("name"), Preferences.GetInt("stars"), Preferences.GetFloat("volume")));
        Assert.False(Preferences.HasKey("gone"));
        // "name" holds a string, so asking for it as an int yields the fallback instead of
        // throwing.
        Assert.Equal(7, Preferences.GetInt("name", fallback: 7));
    }

    [Fact]
    public void A_write_that_does_not_finish_leaves_the_old_preferences_and_is_tried_again()
    {
        File.WriteAllText(PreferencesPath, """{"stars":1}""");
        // A directory that bears the draft's name keeps the draft from being written. Save must
        // neither throw nor touch the old file.
        var obstacle = Directory.CreateDirectory(PreferencesPath + ".new");
        Restart();
        Preferences.SetInt("stars", 2);
        Preferences.Save();
        Assert.Equal("""{"stars":1}""", File.ReadAllText(PreferencesPath));

        obstacle.Delete();
        File.WriteAllText(obstacle.FullName, """{"left by a kill":""");
        // Nothing was set since the failed Save, so this one writes only if the change still
        // counts as unsaved. The broken draft in its way must be overwritten.
        Preferences.Save();
        Restart();
        Assert.Equal(2, Preferences.GetInt("stars"));
    }

    [Fact]
    public void Every_unreadable_preferences_file_is_kept()
    {
        // In turn: empty, cut short, an array where an object is needed, and a key given twice.
        string[] unreadable = ["", """{"stars":""", "[1]", """{"a":1,"a":2}"""];
        foreach (string text in unreadable)
        {
            File.WriteAllText(PreferencesPath, text);
            Restart();
            Preferences.SetInt("stars", 1);
            Preferences.Save();
        }

        // Four kept files with four texts show that a later one does not replace an earlier one,
        // and that their names sort in the order they were made.
        Assert.Equal(unreadable, Directory.GetFiles(folder.FullName, "*.unreadable*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void The_log_file_stays_bounded_begins_with_the_start_of_the_run_and_ends_with_the_newest_entry()
    {
        using var log = new LogFile(Path.Combine(folder.FullName, "game.log"), mostBytes: 500);
        Log.Info("started");
        for (int i = 1; i <= 100; i++)
            Log.Info($"entry {i}");

        // The sum covers the current and the older file, each held to 500 bytes. The lower bound
        // fails if the older one is thrown away too early.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 500, 1000);
        Assert.EndsWith("entry 100\n", File.ReadAllText(log.Path));
        Assert.All(folder.GetFiles(), file => Assert.EndsWith("started", File.ReadLines(file.FullName).First()));
    }

    [Fact]
    public void A_run_that_begins_on_the_full_file_of_the_last_run_begins_a_file_of_its_own()
    {
        var path = Path.Combine(folder.FullName, "game.log");
        // These 481 bytes leave room for 19 more, too few for the first entry with what the log
        // puts before it.
        File.WriteAllText(path, new string('x', 480) + "\n");
        using var log = new LogFile(path, mostBytes: 500);
        Log.Info("started");
        Log.Info("window");

        Assert.Equal(["started", "window"], File.ReadLines(path).Select(line => line.Split(' ')[^1]));
    }

    [Fact]
    public void The_files_it_makes_are_the_owners_only_from_the_start()
    {
        if (OperatingSystem.IsWindows())
            return;
        // Ten entries overflow 100 bytes, so the older log file comes about as well and has its
        // mode checked below.
        using (new LogFile(Path.Combine(folder.FullName, "game.log"), mostBytes: 100))
        {
            for (int i = 1; i <= 10; i++)
                Log.Info($"entry {i}");
        }

        Restart();
        Preferences.SetString("name", "劉備");
        Stage.Tick(0);

        // The exact list also shows that no ".new" draft stays behind.
        Assert.Equal(["game.log", "game.old.log", "preferences.json"], folder.GetFiles().Select(file => file.Name).Order());
        Assert.All(folder.GetFiles(), file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode));
    }

    [Fact]
    public void A_draft_left_open_to_others_is_made_anew_before_it_is_swapped_in()
    {
        if (OperatingSystem.IsWindows())
            return;
        string path = Path.Combine(folder.FullName, "save.json");
        File.WriteAllText(path + ".new", "left by a write that was killed");
        // Writing into an existing file keeps its mode, so a draft that was merely overwritten
        // would carry the read right for others over to the save.
        File.SetUnixFileMode(path + ".new", UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);

        WholeFile.Write(path, "{}"u8);

        Assert.Equal("{}", File.ReadAllText(path));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    private void Restart()
    {
        Stage.Reset();
        Preferences.Open(PreferencesPath);
    }
}
