using System.Reflection;

namespace Ruze.Game.Framework;

/// <summary>
/// The code that the game compiles ahead, on other threads, so that a screen doesn't wait for it when it first opens:
/// its own assemblies, and the listed code of others, such as generic code closed over the game's types.
/// </summary>
public static class FirstUse
{
    public const string ResourceName = "FirstUse.txt";

    public static IReadOnlyList<Assembly> Assemblies { get; } =
        [typeof(Stage).Assembly, typeof(TableSet).Assembly, typeof(GameApp).Assembly];

    public static Task CompileAhead(bool withListedCode) => WarmUp.Compile(withListedCode ? Listed() : [], [.. Assemblies]);

    /// <summary>The lines of the list, comments left out.</summary>
    public static IEnumerable<string> Listed()
    {
        using var stream = typeof(FirstUse).Assembly.GetManifestResourceStream(ResourceName);
        using var reader = stream is null ? null : new StreamReader(stream);
        while (reader?.ReadLine() is { } line)
        {
            if (!line.StartsWith('#'))
                yield return line;
        }
    }
}
