namespace Ruze.Game.Ui;

/// <summary>
/// Keeps a lettered picture in the player's script. Such pictures are drawn in the traditional script; where the
/// simplified script writes their words otherwise, a twin ships beside one with ".hans" after its name. Screens ask for
/// the picture by its own name, and this shows the twin in its place, also after code has set another picture.
/// </summary>
public sealed class ScriptedSprite : Component
{
    /// <summary>What a twin's name ends in, before the file's own ending.</summary>
    public const string SimplifiedTwin = ".hans";

    [OutlivesRuns("The twins ship with the game: they are looked for again only in another folder.")]
    private static (string Folder, HashSet<string> Paths) twins = ("", []);

    private Sprite? written;
    private bool writtenInTraditional;

    /// <summary>A picture at this resource path has a simplified twin.</summary>
    public static bool IsTwinned(string path) => Twins().Contains(path);

    protected override void OnEnable() => FollowScript();

    protected override void OnLateUpdate() => FollowScript();

    // One look at the folder is enough: the twins ship with the game and do not change while it runs.
    private static HashSet<string> Twins()
    {
        if (twins.Folder != Sprite.Folder)
        {
            var paths = Directory.Exists(Sprite.Folder)
                ? Directory.EnumerateFiles(Sprite.Folder, $"*{SimplifiedTwin}.*", SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(Sprite.Folder, file).Replace('\\', '/'))
                    .Select(file => file[..file.LastIndexOf(SimplifiedTwin, StringComparison.Ordinal)])
                : [];
            twins = (Sprite.Folder, [.. paths]);
        }

        return twins.Paths;
    }

    private void FollowScript()
    {
        var image = Node.Get<Image>();
        bool traditional = Captions.IsTraditional();
        if (image.Sprite is not { } shown || (shown == written && traditional == writtenInTraditional))
            return;

        string path = shown.Name.EndsWith(SimplifiedTwin, StringComparison.Ordinal) ? shown.Name[..^SimplifiedTwin.Length] : shown.Name;
        var wanted = IsTwinned(path) && !traditional ? Sprite.Find(path + SimplifiedTwin) : Sprite.Find(path);
        image.Sprite = written = wanted ?? shown;
        writtenInTraditional = traditional;
    }
}
