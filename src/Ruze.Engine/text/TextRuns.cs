/*
 * Turns a layout's leading glyphs into text blobs and draws them at an origin. Pack must come
 * before the draw methods, which walk the packed runs and draw nothing when there are none. The
 * blobs live until Clear, or a Pack with different arguments, disposes them; the packed field
 * records what they were made from.
 */
using SkiaSharp;

namespace Ruze.Engine.Text;

/// <summary>Laid-out glyphs packed for drawing, one blob for each stretch of one face, size and colour.</summary>
internal sealed class TextRuns
{
    [OutlivesRuns("Its colour and width are set before each use.")]
    private static readonly SKPaint Stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private (TextLayout? Layout, int Count, bool Bold) packed;

    /// <summary>Packs the first glyphs of the layout, unless exactly those are packed already.</summary>
    public void Pack(TextLayout layout, int count, bool bold)
    {
        if (packed == (layout, count, bold))
            return;

        Clear();
        packed = (layout, count, bold);
        for (var rest = layout.Glyphs[..count]; !rest.IsEmpty;)
        {
            // A run grows while its glyphs look like its first: colours red, red, none give runs
            // of two and one.
            int length = 1;
            while (length < rest.Length && LookAlike(rest[0], rest[length]))
                length++;
            runs.Add((MakeBlob(rest[..length], bold), rest[0].Source.Color));
            rest = rest[length..];
        }
    }

    public void DrawOutline(in DrawContext context, SKPoint origin, Color color, float width)
    {
        Stroke.Color = context.Shade(color);
        // The stroke is centred on the glyph's edge, so half of it falls outside: a width of 3
        // needs a stroke of 6.
        Stroke.StrokeWidth = width * 2;
        foreach (var run in runs)
            context.Canvas.DrawText(run.Blob, origin.X, origin.Y, Stroke);
    }

    /// <summary>Tagged colours keep their hue but fade with the label.</summary>
    public void Draw(in DrawContext context, SKPoint origin, Color color)
    {
        foreach (var (blob, own) in runs)
            context.Canvas.DrawText(blob, origin.X, origin.Y, context.FillPaint(own?.WithAlpha(own.Value.A * color.A) ?? color));
    }

    public void Clear()
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        // Without this reset, packing the same layout again would return early and leave nothing
        // to draw.
        packed = default;
    }

    private static bool LookAlike(in PlacedGlyph one, in PlacedGlyph other) =>
        one.Glyph.Face == other.Glyph.Face && one.Size == other.Size && one.Source.Color == other.Source.Color;

    private static SKTextBlob MakeBlob(ReadOnlySpan<PlacedGlyph> glyphs, bool bold)
    {
        using var font = Font.AtSize(glyphs[0].Glyph.Face, glyphs[0].Size);
        using var builder = new SKTextBlobBuilder();
        font.Embolden = bold;
        var run = builder.AllocatePositionedRun(font, glyphs.Length);
        for (int i = 0; i < glyphs.Length; i++)
        {
            run.Glyphs[i] = glyphs[i].Glyph.Id;
            run.Positions[i] = new SKPoint(glyphs[i].X, glyphs[i].Baseline);
        }

        // A run holds at least one glyph, so there is a blob to build.
        return builder.Build()!;
    }
}
