using Ruze.Files;
using Ruze.Game.Data.Local;
using Ruze.Game.Net.Realtime;
using Ruze.Game.Net.Upkeep;

namespace Ruze.Game;

/// <summary>Brings the game up on the stage.</summary>
public static class GameApp
{
    private static readonly PerRun<GameSettings> CurrentSettings = new(ReadSettings);

    [OutlivesRuns("Prepare sets it as each run starts, before anything reads it; work that outlasts its run still finds its folder.")]
    public static GameOptions Options { get; private set; } = new() { DataFolder = "" };

    public static GameSettings Settings
    {
        get => CurrentSettings.Value;
        set => CurrentSettings.Value = value;
    }

    /// <summary>Where the bundles and pages that ship with the game lie.</summary>
    public static string InstalledDataFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Starts the game from its first screen.</summary>
    public static void Start(GameOptions options)
    {
        Prepare(options);
        UIManager.instance.ShowUI("LoadingUI");
    }

    /// <summary>Forgets any earlier run and sets up the managers and the canvas, with no panel showing yet.</summary>
    public static void Prepare(GameOptions options)
    {
        Stage.Reset(options.Seed, options.Time);
        Options = options;
        Template.RegisterAll(typeof(GameApp).Assembly);
        Preferences.Open(Path.Combine(options.DataFolder, PlayedFolder.Preferences));
        GameConfigDataBase.Log = Debuger.Log;
        GameConfigDataBase.Reset(options.Dev ? TableSource.ConvertedFirst(options.DataFolder) : null);
        Scripts.Table = ShippedScripts.Table;
        UnbrokenWords.Use(() => TableNames.Collect().Concat(TextNames.Collect()));
        Captions.IsTraditional = () => Global_Data.Instance.IsTraditional;
        Captions.Translate = Global_Data.Instance.GetLanguage;

        Stage.Spawn(nameof(MusicManager)).Add<MusicManager>();
        Stage.Spawn(nameof(UIManager)).Add<UIManager>();
        Stage.Spawn(nameof(UIMaskMgr)).Add<UIMaskMgr>();
        Stage.Spawn(nameof(SocketManager)).Add<SocketManager>();
        UIManager.can.Add<CanvasManager>();
    }

    /// <summary>
    /// Does on other threads what each screen would otherwise do when it first opens. For after the first frame.
    /// </summary>
    /// <param name="withListedCode">False while the list is made anew, which would otherwise leave out what it holds.</param>
    public static void WarmUpInBackground(bool withListedCode = true)
    {
        _ = ReadSpritesAhead();
        _ = Task.Run(LoginStorage.Rehearse);
        _ = FirstUse.CompileAhead(withListedCode);
    }

    /// <summary>Every screen is made of the kit's plates, and the first screens stand on scenes: those come first.</summary>
    private static async Task ReadSpritesAhead()
    {
        await Sprite.ReadAhead("Kit");
        await Sprite.ReadAhead("Scenes");
        await Sprite.ReadAhead();
    }

    private static GameSettings ReadSettings() => GameSettings.Read(Options.DataFolder);
}
