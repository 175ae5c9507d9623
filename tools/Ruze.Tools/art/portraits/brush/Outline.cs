using SkiaSharp;

namespace Ruze.Tools.Art.Portraits.Brush;

/// <summary>A path, usually written as SVG path data.</summary>
internal sealed record Outline(SKPath Path)
{
    public static implicit operator Outline(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}"));

    public static Outline Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y} A{rx} {ry} 0 1 1 {x + rx} {y} A{rx} {ry} 0 1 1 {x - rx} {y}Z";

    public static Outline Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>Closes a right half, written with absolute M, L, Q and C only, with its mirror image.</summary>
    public static Outline Sym(string half)
    {
        var words = half.Split(' ');
        var points = words.Chunk(2).Select(pair => $"{-float.Parse(pair[0].TrimStart('M', 'L', 'Q', 'C'))} {pair[1]}");
        var back = new Queue<string>(points.Reverse());
        var data = $"{half} L{back.Dequeue()}";
        foreach (var verb in half.Where(char.IsLetter).Skip(1).Reverse())
            data += $" {verb}" + string.Join(' ', Enumerable.Range(0, "LQC".IndexOf(verb) + 1).Select(_ => back.Dequeue()));

        return data + "Z";
    }

    /// <summary>Evenly spaced places from end to end, each with its unit tangent and its share of the way.</summary>
    public IEnumerable<(SKPoint At, SKPoint Heading, float Share)> Walk(int count)
    {
        using var measure = new SKPathMeasure(Path);
        for (var i = 0; i < count; i++)
        {
            var share = i / (count - 1f);
            measure.GetPositionAndTangent(measure.Length * share, out var at, out var heading);
            yield return (at, heading, share);
        }
    }

    /// <summary>The band around this line whose width at each share of the way is <paramref name="width"/>.</summary>
    public Outline Swell(Func<float, float> width)
    {
        var steps = Walk(72).ToList();
        IEnumerable<string> Side(float sign) => steps.Select(step =>
        {
            var reach = sign * width(step.Share) / 2;
            return $"{step.At.X - step.Heading.Y * reach:F2} {step.At.Y + step.Heading.X * reach:F2}";
        });
        return $"M{string.Join(" L", Side(1).Concat(Side(-1).Reverse()))}Z";
    }

    /// <summary>A brush stroke: pointed at both ends.</summary>
    public Outline Leaf(float width) => Swell(t => width * MathF.Pow(Math.Max(0, MathF.Sin(t * MathF.PI)), .75f));

    /// <summary>A horn or lock of hair: full at the root, pointed at the tip.</summary>
    public Outline Horn(float width) => Swell(t => width * (1 - t * t) * MathF.Sqrt(Math.Min(1, .1f + t * 8)));

    /// <summary>A limb: rounded at the root, narrowing to <paramref name="tip"/>.</summary>
    public Outline Limb(float root, float tip) =>
        Swell(t => (root + (tip - root) * t) * MathF.Sqrt(1 - MathF.Pow(Math.Max(0, 1 - t * 5), 2)));

    public Outline Band(float width) => Swell(_ => width);
}
