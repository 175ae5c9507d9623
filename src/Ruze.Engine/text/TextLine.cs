using System.Text;

namespace Ruze.Engine.Text;

/// <summary>One line of a text as it is set. A line that the width broke runs on into the next.</summary>
public readonly record struct TextLine(string Text, bool RunsOn)
{
    /// <summary>How many characters it holds, punctuation and spaces aside.</summary>
    public int Characters => Text.EnumerateRunes().Count(LineBreaks.IsCharacter);

    public bool IsLone => Characters == 1;

    internal static TextLine Of(ReadOnlySpan<PlacedGlyph> line, bool isLast)
    {
        var text = new StringBuilder();
        foreach (var glyph in line)
        {
            if (!glyph.EndsLine)
                text.Append(glyph.Source.Rune.ToString());
        }

        return new TextLine(text.ToString(), RunsOn: !isLast && !line[^1].EndsLine);
    }
}
