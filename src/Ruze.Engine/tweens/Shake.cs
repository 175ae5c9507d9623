/*
 * Shakes a node's value along a random zigzag that is fixed when the tween is made. MakePath lays
 * out the points, and each step samples them and adds the offset to a resting value. Shakes of one
 * node and kind share that value through one Displacement.
 */
using System.Runtime.CompilerServices;

namespace Ruze.Engine.Tweens;

/// <summary>A zigzag about a resting value that ends exactly where it began.</summary>
internal readonly record struct Shake(float Duration, float Strength, int Vibrato, float Randomness, bool FadeOut)
{
    /// <summary>
    /// Indexed by Kind, so each kind needs a table here.
    /// </summary>
    [OutlivesRuns("Kept by node, weakly: it goes with the nodes of its run.")]
    private static readonly ConditionalWeakTable<Node, Displacement>[] Displacements = [[], []];

    public enum Kind
    {
        Position,
        Scale,
    }

    public Tween Start(Node node, Kind kind, Func<Vector2> get, Action<Vector2> set)
    {
        var path = MakePath();
        var last = Displacements[(int)kind].GetOrCreateValue(node);
        return new Tween(node, Duration, _ => progress =>
        {
            // Shakes overlap each other and moves. The rest is whatever somebody else wrote last, so nothing drifts.
            if (get() != last.Written)
                last.Rest = get();
            last.Written = last.Rest + Sample(path, progress);
            set(last.Written.Value);
        }).Eased(Ease.Linear);
    }

    private static Vector2 Sample(Vector2[] path, float progress)
    {
        float position = Math.Clamp(progress, 0, 1) * (path.Length - 1);
        // At progress 1 the cap keeps index + 1 in range and the fraction becomes 1, which gives
        // the last point.
        int index = Math.Min((int)position, path.Length - 2);
        return Vector2.Lerp(path[index], path[index + 1], position - index);
    }

    private Vector2[] MakePath()
    {
        int swings = Math.Max((int)(Vibrato * Duration), 2);
        // Vibrato 10 for 0.5 seconds gives 5 swings and 6 points; the loop leaves the first and
        // last at zero, so the value returns to rest.
        var path = new Vector2[swings + 1];
        float degrees = Chance.Visuals.Range(0f, 360f);
        for (int i = 1; i < swings; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            path[i] = new Vector2(cos, sin) * Strength * (FadeOut ? 1 - ((i - 1f) / swings) : 1);
            degrees += 180 + Chance.Visuals.Range(-Randomness, Randomness);
        }

        return path;
    }

    private sealed class Displacement
    {
        public Vector2 Rest;
        /// <summary>
        /// Null until the first step, which therefore takes the current value as the rest.
        /// </summary>
        public Vector2? Written;
    }
}
