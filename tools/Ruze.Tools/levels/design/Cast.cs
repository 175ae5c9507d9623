namespace Ruze.Tools.Levels.Design;

/// <param name="Short">The character on the piece.</param>
/// <param name="Icon">A portrait key, or empty.</param>
internal sealed record Figure(string Name, string Short, string Epithet, string Icon, string Color);

/// <summary>Everybody and everything that can stand on a board, grouped by colour in cast.txt.</summary>
internal sealed class Cast
{
    private readonly Dictionary<string, Figure> figures = DesignFile.Blocks("cast.txt")
        .SelectMany(side => side.Lines.Select(line => Read(DesignFile.Words(line), DesignFile.Words(side.Title)[^1])))
        .ToDictionary(figure => figure.Name);

    public Figure this[string name] =>
        figures.GetValueOrDefault(name) ?? throw new InvalidDataException($"{name} is not in the cast.");

    private static Figure Read(string[] words, string color) =>
        new(words[0], words[1], words[2], words.ElementAtOrDefault(3) ?? "", color);
}
