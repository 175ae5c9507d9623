/*
 * Maps linear time to eased progress. At reduces each curve to the ease-in form of its family,
 * which In computes, and gets the out and in-out forms by mirroring it; Bounce serves the last
 * family. Between the ends the result can leave 0 to 1, as InBack does early on.
 */
namespace Ruze.Engine.Tweens;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a time from 0 to 1; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float time)
    {
        if (ease == Ease.Linear || time <= 0 || time >= 1)
            return Math.Clamp(time, 0, 1);

        // OutQuad is 4 past InSine, so its variant is 1 and its family InQuad; at 0.25 it gives 1
        // - 0.75 * 0.75 = 0.4375.
        int variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - (In(family, 2 - (2 * time)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => Bounce(t),
    };

    /// <summary>Four parabolas, each half as wide and a quarter as high as the next.</summary>
    private static float Bounce(float t)
    {
        // At 0.5, x is 1.375, under the parabola about 1.5: 0.25 - 0.015625 = 0.234375.
        float x = (1 - t) * 2.75f;
        var (peak, halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return (halfWidth * halfWidth) - ((x - peak) * (x - peak));
    }
}
