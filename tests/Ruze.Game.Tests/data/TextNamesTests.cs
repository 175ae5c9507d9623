/*
 * Checks the list of names in TextNames against the shipped language table, so that it holds no
 * unused name and keeps names whole in both columns. Both tests read the shared Texts, and
 * IndexesOf finds the places to compare.
 */
using Ruze.Engine.Text;
using Ruze.Game.Data;
using Ruze.Tables;

namespace Ruze.Game.Tests.Data;

public sealed class TextNamesTests
{
    private static readonly List<LanguageConfig> Texts = GameConfigDataBase.GetConfigDatas<LanguageConfig>();

    [Fact]
    public void Every_listed_name_is_one_that_a_text_uses()
    {
        var stale = TextNames.Listed().Where(name => !Texts.Any(text => text.Jianti.Contains(name, StringComparison.Ordinal)));
        Assert.True(!stale.Any(), $"No text uses {string.Join(", ", stale)}: take it out of {TextNames.ResourceName}.");
    }

    /// <summary>The traditional column writes a name its own way where the table would write it otherwise on its own.</summary>
    [Fact]
    public void A_listed_name_is_kept_whole_as_each_column_writes_it()
    {
        var kept = TextNames.Collect().ToHashSet();
        // A position found in the simplified text is used to cut the traditional one, which only
        // works where both are equally long; other rows are passed over.
        var split =
            from text in Texts
            where text.Jianti.Length == text.Fanti.Length
            from name in TextNames.Listed()
            from index in IndexesOf(text.Jianti, name)
            let traditional = text.Fanti.Substring(index, name.Length)
            where !kept.Contains(traditional)
            select $"{name} is {traditional} in {text.Id}";

        Assert.Empty(split);
    }

    private static IEnumerable<int> IndexesOf(string text, string name)
    {
        int index = text.IndexOf(name, StringComparison.Ordinal);
        while (index >= 0)
        {
            yield return index;
            // Going on one character later, not one name later, also finds overlapping places:
            // "aa" in "aaa" gives 0 and 1.
            index = text.IndexOf(name, index + 1, StringComparison.Ordinal);
        }
    }
}
