using System.Text.RegularExpressions;
using Ruze.Tools.Conversion;

namespace Ruze.Tools.Tests.Conversion;

public sealed partial class OneWritingTests
{
    /// <summary>
    /// The table writes a text in the player's script; a text in both scripts at once would bypass it. The tools draw their
    /// lettering in one script and make the other through the table. The harness is left out: a '|' of its samples parts
    /// the fields of a piece, as "關|關羽" a piece's mark from its name.
    /// </summary>
    [Fact]
    public void No_quoted_text_of_the_code_is_written_in_both_scripts()
    {
        var pairs = new[] { Repo.PathTo("src"), Repo.PathTo("tools", "Ruze.Tools") }
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .SelectMany(file => CodeLiterals.Of(File.ReadAllText(file)).Where(text => Pair().IsMatch(text))
                .Select(text => $"{Path.GetRelativePath(Repo.PathTo(), file)}: \"{text}\""))
            .ToList();

        Assert.True(pairs.Count == 0, "Write these once, and a word of the other script in ScriptExceptions.tsv:\n"
            + string.Join('\n', pairs));
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}[^|]*\|[^|]*\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Pair();
}
