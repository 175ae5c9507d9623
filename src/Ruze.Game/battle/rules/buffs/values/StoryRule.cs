namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>A rule of a story piece kind. A kind is the id of a ChessConfig row, and of every piece made from it.</summary>
public abstract class StoryRule : Buff
{
    /// <summary>Pieces of that kind on the board.</summary>
    protected static int Count(int kind) => War.ChessList.Count(piece => piece.Id == kind);

    /// <summary>The two sides of a separator that must be there exactly once.</summary>
    protected static (string Before, string After) Cut(string text, char separator) =>
        text.Split(separator) is [var before, var after]
            ? (before, after)
            : throw new FormatException($"'{text}' should have one '{separator}'.");

    protected static (int First, int Second) Pair(string text, char separator = '^')
    {
        var (first, second) = Cut(text, separator);
        return (Packed.ToInt(first), Packed.ToInt(second));
    }
}
