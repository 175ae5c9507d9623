using System.Text.RegularExpressions;
using Ruze.Tools.Conversion;

namespace Ruze.Tools.Tests.Conversion;

public sealed partial class OneWritingTests
{
    /// <summary>The table writes a text in the player's script; a text in both scripts at once would bypass it.</summary>
    [Fact]
    public void No_quoted_text_of_the_code_is_written_in_both_scripts()
    {
        var pairs = Directory.EnumerateFiles(Repo.PathTo("src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => CodeLiterals.Of(File.ReadAllText(file)).Where(text => Pair().IsMatch(text))
                .Select(text => $"{Path.GetRelativePath(Repo.PathTo(), file)}: \"{text}\""))
            .ToList();

        Assert.True(pairs.Count == 0, "Write these once, and a word of the other script in ScriptExceptions.tsv:\n"
            + string.Join('\n', pairs));
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}[^|]*\|[^|]*\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Pair();
}
