/*
 * Makes struck sounds by mixing fading partials with short bursts of noise. Drum, Block and Snap
 * take a pitch and serve as building stones for other sounds, while the drum properties fix one
 * tuning each.
 */
using static Ruze.Tools.Sound.Signal;

namespace Ruze.Tools.Sound;

/// <summary>Drums, clappers and bronze.</summary>
internal static class Percussion
{
    /// <summary>
    /// Drum starts 1 + .016 * 45 = 1.72 times too high, so this one falls from about 127 hertz to
    /// 74.
    /// </summary>
    public static float[] WarDrum => Drum(74, .2);

    public static float[] HallDrum => Drum(165, .085);

    public static float[] Cymbal => Mix(
        Hiss(.9, _ => 5600, 1.2, progress => Struck(progress, .004, .17)).Gain(.6),
        Ring(610, .16, 1, 1.43, 2.19, 3.37, 4.61, 5.93, 7.7).Gain(.4));

    /// <summary>A skin goes slack after the blow, so its pitch falls.</summary>
    public static float[] Drum(double hertz, double decay) => Mix(
        Render(decay * 5.5, time =>
            Math.Sin(Math.Tau * hertz * (time + .016 * (1 - Math.Exp(-time * 45)))) * Struck(time, .002, decay)),
        Ring(hertz * 1.59, decay * .5, 1, 1.35, 1.67, 2.3, 3.1).Gain(.55),
        Snap(900, .05).Gain(.35)).Normalised();

    /// <summary>
    /// The strokes swell: five of them have gains of .35, .45, .55, .65 and .75.
    /// </summary>
    public static float[] Roll(int count, double gap) => Series(count, gap, i => HallDrum.Gain(.35 + .5 * i / count));

    public static float[] Block(double hertz) => Mix(Ring(hertz, .026, 1, 1.58, 2.7, 4.1), Snap(hertz * 3, .012).Gain(.4));

    public static float[] Snap(double hertz, double seconds) =>
        Hiss(seconds, _ => hertz, 1, progress => Struck(progress, .02, .25));

    /// <summary>An opera gong: the large one's pitch sinks, the small one's rises by <paramref name="glide"/>.</summary>
    public static float[] Gong(double hertz, double decay, double glide = -.06)
    {
        double[] ratios = [1, 1.48, 2.02, 2.47, 3.11, 3.9, 4.63, 5.7, 6.9, 8.3];
        return Render(decay * 4.5, time =>
        {
            // The second term cancels the glide at the first instant, so the gong starts at its
            // nominal pitch. It then settles at 1 + glide of it, 94 percent by default.
            double warped = time * (1 + glide) - glide * .2 * (1 - Math.Exp(-time * 5));
            return ratios.Sum(ratio =>
                Math.Sin(Math.Tau * hertz * ratio * warped) * Struck(time, .003 * ratio * ratio,
                    decay / Math.Pow(ratio, .4)) / ratio);
        }).Normalised();
    }
}
