using System.Text;

namespace Ruze.Tools.Conversion;

/// <summary>
/// The quoted texts of a C# source, which are all that the code can show: comments and names are left out, so that a
/// remark in Chinese is no text of the game.
/// </summary>
internal static class CodeLiterals
{
    /// <summary>The contents of each string literal, with the holes of an interpolated one kept as they stand.</summary>
    public static IEnumerable<string> Of(string source)
    {
        for (int index = 0; index < source.Length;)
        {
            if (At(source, index, "//"))
            {
                index = EndOfLine(source, index);
            }
            else if (At(source, index, "/*"))
            {
                index = Skip(source, index + 2, "*/");
            }
            else if (source[index] == '\'')
            {
                index = EndOfCharacter(source, index);
            }
            else if (source[index] == '"')
            {
                var (text, end) = Literal(source, index, IsVerbatim(source, index));
                yield return text;
                index = end;
            }
            else
            {
                index++;
            }
        }
    }

    /// <summary>An '@' stands right before the quote, or before the '$' before it.</summary>
    private static bool IsVerbatim(string source, int quote) =>
        (quote >= 1 && source[quote - 1] == '@') || (quote >= 2 && source[quote - 1] == '$' && source[quote - 2] == '@');

    private static (string Text, int End) Literal(string source, int quote, bool verbatim)
    {
        int quotes = 0;
        while (quote + quotes < source.Length && source[quote + quotes] == '"')
            quotes++;
        if (quotes >= 3)
        {
            string fence = new('"', quotes);
            int end = source.IndexOf(fence, quote + quotes, StringComparison.Ordinal);
            end = end < 0 ? source.Length : end;
            return (source[(quote + quotes)..end], Math.Min(source.Length, end + quotes));
        }

        var text = new StringBuilder();
        for (int index = quote + 1; index < source.Length; index++)
        {
            char character = source[index];
            if (character == '"' && !(verbatim && At(source, index + 1, "\"")))
                return (text.ToString(), index + 1);
            if (character == '\n' && !verbatim)
                return (text.ToString(), index);

            // A doubled quote of a verbatim text, or an escaped character, stands for the character after it.
            if (character == '"' || (character == '\\' && !verbatim))
                index++;
            if (index < source.Length)
                text.Append(source[index]);
        }

        return (text.ToString(), source.Length);
    }

    private static int EndOfCharacter(string source, int quote)
    {
        int end = source.IndexOf('\'', quote + (At(source, quote + 1, "\\") ? 3 : 2));
        return end < 0 || end - quote > 12 ? quote + 1 : end + 1;
    }

    private static bool At(string source, int index, string what) =>
        string.CompareOrdinal(source, index, what, 0, what.Length) == 0;

    private static int EndOfLine(string source, int index)
    {
        int end = source.IndexOf('\n', index);
        return end < 0 ? source.Length : end + 1;
    }

    private static int Skip(string source, int index, string past)
    {
        int end = source.IndexOf(past, index, StringComparison.Ordinal);
        return end < 0 ? source.Length : end + past.Length;
    }
}
