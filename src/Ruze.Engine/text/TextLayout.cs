using System.Text;

namespace Ruze.Engine.Text;

/// <summary>Everything that decides where the glyphs of a text lie. A width of 0 means no wrapping.</summary>
internal readonly record struct TextSetting(
    string Text, Font Font, float Size, float LineSpacing, bool ReadsTags, float Width, float AlignX, float Scale = 1);

/// <summary>A glyph in its place; x counts from the point that the lines are aligned on.</summary>
internal record struct PlacedGlyph(StyledRune Source, Glyph Glyph, float Size, float X = 0, float Baseline = 0)
{
    /// <summary>Ems from the baseline up to the middle of an ideograph.</summary>
    public const float MiddleHeight = 0.36f;

    public readonly float Advance => Glyph.Advance * Size;

    public readonly float Middle => Baseline - (Size * MiddleHeight);

    public readonly bool EndsLine => Source.Rune.Value == '\n';
}

/// <summary>A text broken into lines. y counts down from the top of the first line.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.3f;

    /// <summary>A text in a box of exactly its preferred width must not wrap over a rounding error.</summary>
    private const float Slack = 0.05f;

    private readonly PlacedGlyph[] glyphs;
    private readonly bool[]? insideWords;
    private readonly List<Range> lines = [];
    private float nextTop;

    public TextLayout(TextSetting setting)
    {
        Setting = setting;
        glyphs = [.. Markup.Read(setting.Text, setting.Size, setting.ReadsTags).Select(Shape)];
        // A text that fits on one line has no break to keep out of a word.
        if (Exceeds(Width(0, glyphs.Length), setting.Width))
            insideWords = UnbrokenWords.List.Inside(glyphs.Select(glyph => glyph.Source.Rune));
        lines.AddRange(Lines());
        lines.ForEach(line => PlaceLine(glyphs.AsSpan(line)));
    }

    public TextSetting Setting { get; }

    public ReadOnlySpan<PlacedGlyph> Glyphs => glyphs;

    public Vector2 Size { get; private set; }

    public IReadOnlyList<TextLine> TextLines =>
        [.. lines.Select((line, index) => TextLine.Of(glyphs.AsSpan(line), isLast: index == lines.Count - 1))];

    /// <summary>The layout at the largest scale, down to half, at which it stays in the box. A side of 0 sets no limit.</summary>
    public static TextLayout Fitting(TextSetting setting, Vector2 box)
    {
        const float Step = 0.05f;
        var layout = new TextLayout(setting);
        while (layout.Setting.Scale > 0.5f && (Exceeds(layout.Size.X, box.X) || Exceeds(layout.Size.Y, box.Y)))
            layout = new TextLayout(setting with { Scale = layout.Setting.Scale - Step });
        return layout;
    }

    private static bool Exceeds(float extent, float limit) => limit > 0 && extent > limit + Slack;

    private PlacedGlyph Shape(StyledRune source)
    {
        bool isControl = System.Text.Rune.IsControl(source.Rune);
        var glyph = isControl ? Setting.Font.GlyphFor(' ') with { Advance = 0 } : Setting.Font.GlyphFor(source.Rune.Value);
        return new PlacedGlyph(source, glyph, source.Size * Setting.Scale);
    }

    /// <summary>Each paragraph filled line by line, and its last line given a second character if it has one alone.</summary>
    private IEnumerable<Range> Lines()
    {
        int start = 0, end = glyphs.Length > 0 ? EndOfLine(0) : 0;
        while (start < glyphs.Length)
        {
            int next = end < glyphs.Length ? EndOfLine(end) : end;
            if (next > end && !glyphs[end - 1].EndsLine && IsLast(next))
                end = Balanced(start, end, next);

            yield return start..end;
            (start, end) = (end, next);
        }
    }

    private bool IsLast(int end) => end == glyphs.Length || glyphs[end - 1].EndsLine;

    private int Balanced(int start, int end, int last) => LoneLines.Balanced(
        start,
        end,
        last,
        RuneAt,
        i => MayBreakBefore(i, keepingWords: true),
        i => !Exceeds(Width(i, last), Setting.Width));

    private float Width(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += glyphs[i].Advance;
        return width;
    }

    /// <summary>
    /// Where a line that starts at the index ends: at the last break that keeps words whole and a clause's first character
    /// with its clause, or, for a word longer than the line, at the last break that punctuation allows, or else where the
    /// line is full.
    /// </summary>
    private int EndOfLine(int start)
    {
        float width = 0;
        int lastBreak = start, lastSplit = start;
        for (int i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].EndsLine)
                return i + 1;
            if (i > start && MayBreakBefore(i, keepingWords: false))
            {
                lastSplit = i;
                if (insideWords?[i] != true)
                    lastBreak = i;
            }

            width += glyphs[i].Advance;
            if (i > start && glyphs[i].Source.Rune.Value != ' ' && Exceeds(width, Setting.Width))
                return lastBreak > start ? KeepingClauses(start, lastBreak) : lastSplit > start ? lastSplit : i;
        }

        return glyphs.Length;
    }

    private int KeepingClauses(int start, int end) =>
        LoneLines.KeepingClauses(start, end, RuneAt, i => MayBreakBefore(i, keepingWords: true));

    private Rune RuneAt(int i) => glyphs[i].Source.Rune;

    private bool MayBreakBefore(int i, bool keepingWords) =>
        LineBreaks.IsAllowed(glyphs[i - 1].Source.Rune, glyphs[i].Source.Rune) && !(keepingWords && insideWords?[i] == true);

    private void PlaceLine(Span<PlacedGlyph> line)
    {
        float width = 0;
        float size = 0;
        foreach (ref var glyph in line)
        {
            glyph.X = width;
            width += glyph.Advance;
            if (!glyph.EndsLine || size == 0)
                size = Math.Max(size, glyph.Size);
        }

        // A space at which the line was wrapped hangs over the edge.
        if (Exceeds(width, Setting.Width))
            width = Setting.Width;

        foreach (ref var glyph in line)
        {
            glyph.X -= width * Setting.AlignX;
            glyph.Baseline = nextTop + (size * ((LineHeight / 2) + PlacedGlyph.MiddleHeight));
        }

        Size = new Vector2(Math.Max(Size.X, width), nextTop + (size * LineHeight));
        nextTop += size * LineHeight * Setting.LineSpacing;
    }
}
