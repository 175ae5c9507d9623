using System.Text;

namespace Ruze.Engine.Text;

/// <summary>
/// Keeps a character from standing alone where a line is broken: on the last line of a paragraph, and at the end of a line
/// after the mark that closes a clause, apart from the rest of its own clause. Each takes its place only where a line may
/// break, and leaves the lines around it two characters or more.
/// </summary>
internal static class LoneLines
{
    /// <summary>Where a line that would end just after a clause's first character ends instead: before it.</summary>
    /// <param name="runeAt">The character at an index.</param>
    /// <param name="mayBreakBefore">Whether a line may begin at an index.</param>
    public static int KeepingClauses(int start, int end, Func<int, Rune> runeAt, Func<int, bool> mayBreakBefore)
    {
        int first = end - 1;
        return Strands(start, end, runeAt) && mayBreakBefore(first) && Count(start, first, runeAt) > 1 ? first : end;
    }

    /// <summary>Where the line before the last should end; where it ends now if the last has company or can't be given any.</summary>
    /// <param name="start">Where the line before the last begins.</param>
    /// <param name="end">Where it ends, and the last line begins.</param>
    /// <param name="last">Where the last line ends.</param>
    /// <param name="runeAt">The character at an index.</param>
    /// <param name="mayBreakBefore">Whether a line may begin at an index.</param>
    /// <param name="fitsFrom">Whether a last line that began at an index would still fit.</param>
    public static int Balanced(
        int start, int end, int last, Func<int, Rune> runeAt, Func<int, bool> mayBreakBefore, Func<int, bool> fitsFrom)
    {
        if (Count(end, last, runeAt) != 1)
            return end;

        for (int i = end - 1; i > start && Count(start, i, runeAt) > 1 && fitsFrom(i); i--)
        {
            if (mayBreakBefore(i) && Count(i, last, runeAt) > 1 && !Strands(start, i, runeAt))
                return i;
        }

        return end;
    }

    /// <summary>Whether a line ends with a clause's first character, alone after the mark that closed the clause before.</summary>
    private static bool Strands(int start, int end, Func<int, Rune> runeAt) =>
        end - 2 > start && LineBreaks.IsCharacter(runeAt(end - 1)) && LineBreaks.IsClosing(runeAt(end - 2));

    private static int Count(int start, int end, Func<int, Rune> runeAt)
    {
        int count = 0;
        for (int i = start; i < end; i++)
            count += LineBreaks.IsCharacter(runeAt(i)) ? 1 : 0;
        return count;
    }
}
