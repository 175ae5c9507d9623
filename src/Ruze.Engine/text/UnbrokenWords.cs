namespace Ruze.Engine.Text;

/// <summary>
/// The words that no line of a label breaks inside, such as the names of people and places, whatever script they are
/// written in. A word longer than a line is broken where the line is full.
/// </summary>
public static class UnbrokenWords
{
    private static readonly PerRun<Lazy<WordList>> Current = new(() => new(WordList.None));

    /// <summary>Sets where the words come from. They are read once, when a label first needs them.</summary>
    public static void Use(Func<IEnumerable<string>> words) => Current.Value = new(() => new WordList(words()));

    /// <summary>Reads the words now, on a thread other than the frame's, so that the first long text need not wait.</summary>
    public static void ReadAhead() => _ = List;

    /// <summary>The word that a line break between the two texts splits; null if none.</summary>
    public static string? SplitBetween(string before, string after) => List.SplitBetween(before, after);

    internal static WordList List => Current.Value.Value;
}
