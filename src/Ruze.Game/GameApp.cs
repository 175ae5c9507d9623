namespace Ruze.Game;

/// <summary>Brings the game up on the stage.</summary>
public static class GameApp
{
    public static GameOptions Options { get; private set; } = new() { DataFolder = "" };

    /// <summary>Starts the game from its first screen.</summary>
    public static void Start(GameOptions options) => Prepare(options);

    /// <summary>Forgets any earlier run and sets up the managers and the canvas, with no panel showing yet.</summary>
    public static void Prepare(GameOptions options)
    {
        Stage.Reset(options.Seed, options.Time);
        Options = options;
        Preferences.Open(Path.Combine(options.DataFolder, "preferences.json"));
        Template.RegisterAll(typeof(GameApp).Assembly);
    }
}
