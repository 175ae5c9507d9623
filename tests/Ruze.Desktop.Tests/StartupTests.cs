/*
 * Checks how the desktop program starts, refuses to start, and reports a crash. Some tests call
 * CommandLine, VideoSystem or CrashReport directly in the test's process; the others run the real
 * game through Start and judge its exit and error line. All the tests that touch files share one
 * temporary folder per test, which serves as the game's data folder and holds its log.
 */
using System.Diagnostics;
using Ruze.Desktop.Startup;
using Ruze.Desktop.Window;
using SkiaSharp;

namespace Ruze.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ruze-");
    private readonly List<GameProcess> started = [];

    private string LogPath => Path.Combine(folder.FullName, "ruze.log");

    public void Dispose()
    {
        // The games end first, since they may still be using the folder that is deleted next.
        started.ForEach(game => game.Dispose());
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_options_reach_the_game()
    {
        LaunchOptions? launch = null;
        string[] args = ["--data-dir", "saves", "--dev", "--server", "http://example.org:8080/"];

        Assert.Equal(0, CommandLine.Run(args, given => launch = given, TextWriter.Null, TextWriter.Null));
        // The relative folder comes back as a full path, and the server address loses its closing
        // slash.
        Assert.Equal(new LaunchOptions(Path.GetFullPath("saves"), "http://example.org:8080", Dev: true, Software: false), launch);
    }

    [Theory]
    [InlineData("--fast")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--server", "example.org")]
    public void A_bad_option_is_named_in_one_line(params string[] args)
    {
        var errors = new StringWriter();

        Assert.NotEqual(0, CommandLine.Run(args, _ => Assert.Fail("The game was started."), TextWriter.Null, errors));
        // The first argument is the option's name, so even an empty value after --data-dir must be
        // reported in a single line that names --data-dir.
        Assert.Contains(args[0], Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        // A plain file now stands where the data folder's parent would have to be, so the folder
        // can't be created, whatever rights the user has.
        File.WriteAllText(LogPath, "");
        Start(display: "", Path.Combine(LogPath, "below a file")).AssertRefused("cannot be written");
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so() => Start(display: "", folder.FullName).AssertRefused("no display");

    [LinuxFact]
    public void Without_a_Chinese_font_the_game_says_so()
    {
        // This configuration lists no font directories, so fontconfig finds no fonts. The display
        // is empty as well, so the game has to miss the font before it misses the display.
        string noFonts = Path.Combine(folder.FullName, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{folder.FullName}</cachedir></fontconfig>");
        Start(display: "", folder.FullName, start => start.Environment["FONTCONFIG_FILE"] = noFonts)
            .AssertRefused("No Chinese font");
    }

    [LinuxFact]
    public void The_game_runs_without_OpenGL_or_sound_keeps_its_folder_to_itself_and_ends_in_order()
    {
        using var display = new VirtualDisplay(openGl: false);
        var game = Start(display.Name, folder.FullName);
        game.WaitForLine("No sound");
        game.WaitForLine("server listens");
        // The first game has already logged that its server listens, so it holds the folder and
        // the second one is refused.
        Start(display.Name, folder.FullName).AssertRefused("already running");
        game.AssertEndsInOrder();
    }

    [LinuxFact]
    public void Broken_settings_end_the_game_with_their_name_whichever_server_it_plays_on()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), "{ oops");
        Start(display: "", folder.FullName).AssertRefused("settings.json");
        // The same broken file must stop the game when it is given another server's address, too.
        Start(display: "", folder.FullName, start => start.ArgumentList.Add("--server=http://127.0.0.1:9"))
            .AssertRefused("settings.json");
    }

    [LinuxTheory]
    [InlineData("xxxxx")]
    [InlineData("")]
    public void A_server_that_cannot_start_ends_the_game_and_its_reason_is_in_the_log_too(string saved)
    {
        using var display = new VirtualDisplay();
        string database = Path.Combine(folder.FullName, "server.db"), storeId = Path.Combine(folder.FullName, "store-account");
        // Five characters repeated 1000 times make the 5000 bytes checked below; an empty case
        // makes a file of 0 bytes. The length and the store id must be unchanged after the
        // refusal, which shows that the game didn't start over on top of them.
        File.WriteAllText(database, saved.Length == 0 ? "" : string.Concat(Enumerable.Repeat(saved, 1000)));

        // An empty saved game beside the store id of an earlier game has been lost, and is not to be started over.
        File.WriteAllText(storeId, "0123456789abcdef0123456789abcdef");
        Start(display.Name, folder.FullName).AssertRefused("server.db is damaged");
        Assert.True(HasLogged("server.db is damaged"));
        Assert.Equal(saved.Length == 0 ? 0 : 5000, new FileInfo(database).Length);
        Assert.Equal("0123456789abcdef0123456789abcdef", File.ReadAllText(storeId));
    }

    /// <summary>
    /// Each expected size is exactly 16:9 and fits within the display: 1024 across gives 1024 × 9 /
    /// 16 = 576 down, and 1696 by 954 is 106 times 16 by 9.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1024, 576)]
    [InlineData(1366, 728, 1280, 720)]
    [InlineData(3440, 1440, 1696, 954)]
    [InlineData(3840, 2160, 2560, 1440)]
    public void The_window_opens_at_a_size_that_fits_the_display(int across, int down, int width, int height) =>
        Assert.Equal(new SKSizeI(width, height), VideoSystem.SizeToFit(new SKSizeI(across, down)));

    [Fact]
    public void A_crash_leaves_version_screen_and_seed_in_the_log_and_names_it()
    {
        Stage.Reset(seed: 4711);
        // Hub is the shown screen under Normal. The hidden Login beside it and the Button below it
        // must not be reported in its place.
        new Node("Canvas", new Node("Normal", new Node("Hub", new Node("Button")), new Node("Login").Hidden()))
            .Under(Stage.Screen);
        var errors = new StringWriter();
        // The log file is open just while the report is written, and is closed before HasLogged
        // reads it.
        using (new LogFile(LogPath))
            CrashReport.Write(new InvalidOperationException("boom"), LogPath, errors);

        Assert.Contains(LogPath, errors.ToString());
        Assert.All([CrashReport.Version, "screen: Hub\n", "seed: 4711", "boom"], text => Assert.True(HasLogged(text), text));
    }

    private bool HasLogged(string text) => File.Exists(LogPath) && File.ReadAllText(LogPath).Contains(text);

    private GameProcess Start(string display, string dataFolder, Action<ProcessStartInfo>? adjust = null)
    {
        // The game is listed before the test asserts anything about it, so Dispose ends it even
        // when an assertion throws.
        started.Add(new GameProcess(display, dataFolder, adjust));
        return started[^1];
    }
}
