namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>
/// Decides when each floating text comes out. Every text rises steadily, each at its own speed, for one life: a text that
/// would cover another at any moment while both show, or be covered by it, waits until the other has risen clear of it or
/// gone. Texts on one spot also come out at least a stagger apart, in the order asked.
/// </summary>
/// <param name="life">Seconds from coming out to going.</param>
/// <param name="stagger">Seconds between texts on one spot.</param>
internal sealed class TextSchedule(float life, float stagger)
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

    /// <summary>The texts shown or waiting: where they set out, on the canvas, when, and how fast they rise.</summary>
    private readonly List<Rising> texts = [];

    /// <summary>When the last text of each spot comes out.</summary>
    private readonly Dictionary<Vector2, double> lastOnSpot = [];

    /// <summary>The time at which a text asked for now comes out.</summary>
    /// <param name="box">What it covers as it sets out.</param>
    /// <param name="speed">Canvas units a second.</param>
    public double Place(Vector2 spot, Rect box, double now, float speed)
    {
        texts.RemoveAll(text => Gone(text) <= now);
        box = new Rect(box.Min - (new Vector2(Gap, Lead) / 2), box.Max + (new Vector2(Gap, Lead) / 2));
        double earliest = lastOnSpot.TryGetValue(spot, out double last) ? Math.Max(now, last + stagger) : now;
        var near = texts.FindAll(text => text.Box.Min.X < box.Max.X && box.Min.X < text.Box.Max.X);

        // Each text nearby may allow the new one out once it has risen a text's height ahead, and does once it is gone.
        double @out = near
            .SelectMany(text => new[] { RisenClear(text, box), Gone(text) })
            .Where(moment => moment > earliest)
            .Prepend(earliest)
            .Order()
            .First(moment => near.TrueForAll(text => KeepApart(text, new Rising(box, moment, speed))));

        texts.Add(new Rising(box, @out, speed));
        lastOnSpot[spot] = @out;
        return @out;
    }

    public void Clear()
    {
        texts.Clear();
        lastOnSpot.Clear();
    }

    private double Gone(Rising text) => text.Out + life + Linger;

    /// <summary>When the text's foot has risen to the top of a box that sets out where it set out.</summary>
    private static double RisenClear(Rising text, Rect box) =>
        text.Speed > 0 ? text.Out + ((box.Max.Y - text.Box.Min.Y) / text.Speed) : double.PositiveInfinity;

    /// <summary>
    /// Whether two texts never overlap while both show. How far the second stands above the first changes steadily, so it
    /// is enough that it stays clear on one side at the two ends of the time they share.
    /// </summary>
    private bool KeepApart(Rising first, Rising second)
    {
        if (second.Out < first.Out)
            (first, second) = (second, first);
        double end = Math.Min(Gone(first), Gone(second));
        if (second.Out >= end - Slack)
            return true;

        double Above(double moment) => ((moment - second.Out) * second.Speed) - ((moment - first.Out) * first.Speed);
        double low = Math.Min(Above(second.Out), Above(end)), high = Math.Max(Above(second.Out), Above(end));
        return low >= first.Box.Max.Y - second.Box.Min.Y - Slack || high <= first.Box.Min.Y - second.Box.Max.Y + Slack;
    }

    private readonly record struct Rising(Rect Box, double Out, float Speed);
}
