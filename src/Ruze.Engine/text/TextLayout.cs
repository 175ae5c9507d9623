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
    private float nextTop;

    public TextLayout(TextSetting setting)
    {
        Setting = setting;
        glyphs = [.. Markup.Read(setting.Text, setting.Size, setting.ReadsTags).Select(Shape)];
        for (int start = 0; start < glyphs.Length;)
        {
            int end = EndOfLine(start);
            PlaceLine(glyphs.AsSpan(start..end));
            start = end;
        }
    }

    public TextSetting Setting { get; }

    public ReadOnlySpan<PlacedGlyph> Glyphs => glyphs;

    public Vector2 Size { get; private set; }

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

    private int EndOfLine(int start)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].EndsLine)
                return i + 1;
            if (i > start && LineBreaks.IsAllowed(glyphs[i - 1].Source.Rune, glyphs[i].Source.Rune))
                lastBreak = i;

            width += glyphs[i].Advance;
            if (i > start && glyphs[i].Source.Rune.Value != ' ' && Exceeds(width, Setting.Width))
                return lastBreak > start ? lastBreak : i;
        }

        return glyphs.Length;
    }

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
