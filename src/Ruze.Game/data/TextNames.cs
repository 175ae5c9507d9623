namespace Ruze.Game.Data;

/// <summary>
/// The people, places and words that the story, the guide and the talk name beside the tables' names, as a label shows
/// them in either script. No line breaks inside one. The list ships inside the game; a line of it that starts with '#'
/// says what follows.
/// </summary>
public static class TextNames
{
    public const string ResourceName = "TextNames.txt";

    private const char Remark = '#';

    public static IEnumerable<string> Collect() =>
        Listed().SelectMany(name => Enum.GetValues<Script>().Select(script => ShippedScripts.Table.Convert(name, script)))
            .Distinct();

    /// <summary>The names as the list writes them.</summary>
    public static IEnumerable<string> Listed()
    {
        using var stream = typeof(TextNames).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The game was built without {ResourceName}.");
        using var reader = new StreamReader(stream);
        return [.. reader.ReadToEnd().Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0 && line[0] != Remark)];
    }
}
