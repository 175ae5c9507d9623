/*
 * Compares the two scripts of each game text by their marks, and checks that the error tips are
 * written at all.
 */
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>Every text exists in both scripts, with the same list items, line breaks and placeholders.</summary>
internal sealed class TextRule : ICheckRule
{
    public void Check(GameData data)
    {
        foreach (var text in data.Rows<LanguageConfig>())
        {
            var (traditional, simplified) = (text["Fanti"], text["Jianti"]);
            // The single & runs both checks even when the first fails, so faults in both scripts
            // are reported at once.
            if (IsWritten(traditional) & IsWritten(simplified))
                simplified.Require(Marks(traditional) == Marks(simplified), "differs from Fanti in its '|', '@' or '{}'");
        }

        foreach (var status in data.Rows<ErrorConfig>())
            IsWritten(status["Tips"]);
    }

    private static bool IsWritten(Cell text) => text.Require(!text.IsEmpty, "is empty")
        && text.Require(!text.Text.Contains(CsvReaderByString.LineJoint), "holds a line break; write '@'");

    /// <summary>
    /// Keeps only the marks, in order: "a|b@{0}" becomes "|@{}". A number inside the braces is not
    /// compared.
    /// </summary>
    private static string Marks(Cell text) => string.Concat(text.Text.Where("|@{}".Contains));
}
