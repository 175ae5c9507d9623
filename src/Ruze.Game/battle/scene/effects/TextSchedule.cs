namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>
/// Decides when each floating text comes out. Every text rises at the same steady speed, so two texts keep the distance
/// at which they set out for as long as both show: a text that would cover another, or be covered by it, waits until the
/// other has risen clear of it or gone. Texts on one spot also come out at least a stagger apart, in the order asked.
/// </summary>
/// <param name="speed">Canvas units a second.</param>
/// <param name="stagger">Seconds between texts on one spot.</param>
internal sealed class TextSchedule(float speed, float stagger)
{
    /// <summary>Kept between texts side by side, so that outlines don't touch.</summary>
    private const float Gap = 6;

    /// <summary>
    /// Kept between texts one above the other: a label's box already holds the spacing of its line above and below the
    /// glyphs, so this is only what a text that comes out a frame late may take off the distance to the one above it.
    /// Texts on one spot then keep close to the stagger.
    /// </summary>
    private const float Lead = 2;

    /// <summary>What rounding may take off a distance that was worked out to be just enough.</summary>
    private const double Slack = 0.01;

    /// <summary>A text that goes and one that comes out in the same frame would both be drawn in it.</summary>
    private const double Linger = 0.05;

    /// <summary>The texts shown or waiting: where they set out, on the canvas, when, and for how long they show.</summary>
    private readonly List<(Rect Box, double Out, double Life)> texts = [];

    /// <summary>When the last text of each spot comes out.</summary>
    private readonly Dictionary<Vector2, double> lastOnSpot = [];

    /// <summary>The time at which a text asked for now comes out.</summary>
    /// <param name="box">What it covers as it sets out.</param>
    /// <param name="life">Seconds from coming out to going.</param>
    public double Place(Vector2 spot, Rect box, double now, double life)
    {
        texts.RemoveAll(text => Gone(text.Out, text.Life) <= now);
        box = new Rect(box.Min - (new Vector2(Gap, Lead) / 2), box.Max + (new Vector2(Gap, Lead) / 2));
        double earliest = lastOnSpot.TryGetValue(spot, out double last) ? Math.Max(now, last + stagger) : now;
        var near = texts.FindAll(text => text.Box.Min.X < box.Max.X && box.Min.X < text.Box.Max.X);

        // Each text nearby allows the new one out once it has risen a text's height ahead, or once it is gone.
        double @out = near
            .SelectMany(text => new[] { text.Out + ((box.Max.Y - text.Box.Min.Y) / speed), Gone(text.Out, text.Life) })
            .Where(moment => moment > earliest)
            .Prepend(earliest)
            .Order()
            .First(moment => near.TrueForAll(text => KeepApart(text, (box, moment, life))));

        texts.Add((box, @out, life));
        lastOnSpot[spot] = @out;
        return @out;
    }

    public void Clear()
    {
        texts.Clear();
        lastOnSpot.Clear();
    }

    private static double Gone(double @out, double life) => @out + life + Linger;

    /// <summary>Whether two texts, each leaving its box at its moment, never overlap while both show.</summary>
    private bool KeepApart((Rect Box, double Out, double Life) first, (Rect Box, double Out, double Life) second)
    {
        if (second.Out < first.Out)
            (first, second) = (second, first);
        if (second.Out >= Gone(first.Out, first.Life) - Slack)
            return true;

        // How far the first has risen when the second sets out; from then on both keep their distance.
        double ahead = (second.Out - first.Out) * speed;
        return ahead >= second.Box.Max.Y - first.Box.Min.Y - Slack || ahead <= second.Box.Min.Y - first.Box.Max.Y + Slack;
    }
}
