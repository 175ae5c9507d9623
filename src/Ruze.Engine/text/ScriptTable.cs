using System.Text;

namespace Ruze.Engine.Text;

/// <summary>
/// Writes a text in either script. Each character has its usual counterpart; a phrase where the usual one is wrong
/// (the simplified 发 is 發 in 出发 but 髮 in 头发) has its own entry, and the longest phrase at a place wins.
/// Every entry keeps the length, so a character of the written text is the one at the same index of the original.
/// </summary>
/// <remarks>
/// The table is text, a line for each entry: the letter of the script written into ("s" or "t"), a tab, the original, a
/// tab and what it becomes. A fourth column "*" says that the original character is also right in that script, so that
/// it may be left as it stands where no phrase decides. Lines that begin with "#" are remarks.
/// </remarks>
public sealed class ScriptTable
{
    private readonly Direction toSimplified = new(), toTraditional = new();

    /// <summary>Changes nothing and finds nothing foreign.</summary>
    public static ScriptTable Empty { get; } = new();

    /// <exception cref="FormatException">A line is not an entry.</exception>
    public static ScriptTable Parse(string table)
    {
        var parsed = new ScriptTable();
        foreach (var (line, number) in table.Split('\n').Select((line, index) => (line.TrimEnd('\r'), index + 1)))
        {
            if (line.Length == 0 || line[0] == '#')
                continue;

            var parts = line.Split('\t');
            if (parts is not [var into, var from, var to, ..] || from.Length == 0 || from.Length != to.Length
                || parsed.Into(into) is not { } direction)
            {
                throw new FormatException($"Line {number} of the script table is no entry: \"{line}\".");
            }

            direction.Add(from, to, alsoRight: parts is [_, _, _, "*"]);
        }

        return parsed;
    }

    /// <summary>The text in the script. A text that needs no change comes back as the same object.</summary>
    public string Convert(string text, Script script) => Of(script).Convert(text);

    /// <summary>The index of the first character in the text that belongs only to the other script; -1 if none.</summary>
    public int IndexOfForeign(string text, Script script)
    {
        var direction = Of(script);
        for (int index = 0; index < text.Length; index++)
        {
            if (direction.IsForeign(text[index]))
                return index;
        }

        return -1;
    }

    private Direction Of(Script script) => script == Script.Traditional ? toTraditional : toSimplified;

    private Direction? Into(string letter) => letter switch
    {
        "s" => toSimplified,
        "t" => toTraditional,
        _ => null,
    };

    /// <summary>The entries that write into one script.</summary>
    private sealed class Direction
    {
        private readonly Dictionary<char, char> characters = [];
        private readonly HashSet<char> foreign = [];
        private readonly Dictionary<string, string> phrases = [];
        /// <summary>The length of the longest phrase that starts with the character.</summary>
        private readonly Dictionary<char, int> phraseStarts = [];

        public void Add(string from, string to, bool alsoRight)
        {
            if (from.Length > 1)
            {
                phrases[from] = to;
                phraseStarts[from[0]] = Math.Max(phraseStarts.GetValueOrDefault(from[0]), from.Length);
                return;
            }

            characters[from[0]] = to[0];
            if (!alsoRight)
                foreign.Add(from[0]);
        }

        public bool IsForeign(char character) => foreign.Contains(character);

        public string Convert(string text)
        {
            int first = FirstChange(text);
            if (first < 0)
                return text;

            var written = new StringBuilder(text, 0, first, text.Length);
            var lookup = phrases.GetAlternateLookup<ReadOnlySpan<char>>();
            for (int index = first; index < text.Length;)
            {
                if (PhraseAt(text, index, lookup) is { } phrase)
                {
                    written.Append(phrase);
                    index += phrase.Length;
                    continue;
                }

                written.Append(characters.TryGetValue(text[index], out char other) ? other : text[index]);
                index++;
            }

            string result = written.ToString();
            return result == text ? text : result;
        }

        private int FirstChange(string text)
        {
            for (int index = 0; index < text.Length; index++)
            {
                if (characters.ContainsKey(text[index]) || phraseStarts.ContainsKey(text[index]))
                    return index;
            }

            return -1;
        }

        private string? PhraseAt(string text, int index, Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> lookup)
        {
            if (!phraseStarts.TryGetValue(text[index], out int longest))
                return null;

            for (int length = Math.Min(longest, text.Length - index); length > 1; length--)
            {
                if (lookup.TryGetValue(text.AsSpan(index, length), out var phrase))
                    return phrase;
            }

            return null;
        }
    }
}
