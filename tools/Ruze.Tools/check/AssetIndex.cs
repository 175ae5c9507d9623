namespace Ruze.Tools.Check;

/// <summary>The names under which the game can find pictures and sounds.</summary>
internal sealed class AssetIndex(string folder)
{
    public HashSet<string> Sprites { get; } = new(NamesIn(folder, "sprites"), StringComparer.Ordinal);

    // The bundles are searched without regard to case.
    public HashSet<string> Portraits { get; } = new(NamesIn(folder, "lihuibig"), StringComparer.OrdinalIgnoreCase);

    public HashSet<string> Sounds { get; } = new(NamesIn(folder, "music"), StringComparer.OrdinalIgnoreCase);

    private static IEnumerable<string> NamesIn(string assets, string kind)
    {
        var root = Path.Combine(assets, kind);
        return !Directory.Exists(root)
            ? []
            : Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'));
    }
}
