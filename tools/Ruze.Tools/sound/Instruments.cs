using static Ruze.Tools.Sound.Signal;

namespace Ruze.Tools.Sound;

/// <summary>The pitched instruments. Each plays one key.</summary>
internal static class Instruments
{
    /// <summary>The zither. A pressed note is bent up from a tone below, as the player's left hand does.</summary>
    public static float[] Zither(double key, double seconds = 2.4, bool pressed = false) => Pluck(seconds, 1.1, .17, time =>
        key - (pressed ? 2 * Math.Exp(-Math.Pow(time / .11, 2)) : 0) + .1 * Math.Min(1, time * time * 2) * Math.Sin(time * 33));

    public static float[] Lute(double key) => Pluck(.9, .5, .11, time => key + .2 * Math.Exp(-time * 40));

    /// <summary>The lute holds a note by striking it over and over.</summary>
    public static float[] Tremolo(double key, double seconds) =>
        Series(Math.Max(1, (int)(seconds / .082)), .082, i => Lute(key).Gain(i == 0 ? 1 : .3 + .07 * (i % 3)));

    /// <summary>The bamboo flute: a scoop into the note, a vibrato that comes late, and breath.</summary>
    public static float[] Flute(double key, double seconds, bool graced = false)
    {
        double length = seconds + .07;
        double Level(double time) => Math.Min(1, time / .05) * Math.Clamp((length - time) / .13, 0, 1)
            * (.8 + .2 * Math.Sin(Math.PI * time / length) + .07 * Vibrato(time));
        double Key(double time) => key + (graced && time < .07 ? 2 : 0) - .45 * Math.Exp(-time * 32) + .17 * Vibrato(time);
        return Mix(
            Voice(length, [1, .32, .2, .06, .05, .015], Key, Level),
            Hiss(length, _ => Hertz(key + 12), 4, progress =>
                Level(progress * length) * (.4 + Math.Exp(-progress * length * 14))).Gain(.15));
    }

    /// <summary>The mouth organ, which holds a key and its fifth.</summary>
    public static float[] Reeds(double key, double seconds) => Series(2, 0, i =>
        Voice(seconds, [1, .45, .3, .12, .08], _ => key + i * 7.02, time => Swell(time / seconds, .35)).Gain(.5));

    public static float[] Horn(double key, double seconds) =>
        Series(2, .015, i => Voice(seconds, [1, .9, .75, .5, .35, .2, .12, .06],
        time => key + i * .08 - 2.5 * Math.Exp(-time * 16), time =>
            Math.Min(1, time / .07) * Math.Min(1, (seconds - time) / .2)).Gain(.5));

    public static float[] Bell(double key, double decay = .35) => Ring(Hertz(key), decay, 1, 2.01, 2.76, 4.1, 5.4);

    /// <summary>A run along the five-note scale, upwards or, with a negative count, downwards.</summary>
    public static float[] Run(int tonic, int count, double gap, Func<double, float[]> instrument) =>
        Series(Math.Abs(count), gap, i =>
            instrument(tonic + Note.Semitones(i * Math.Sign(count))).Gain(.4 + .3 * i / Math.Abs(count)));

    public static float[] Sweep(int tonic, int count, double gap = .045) => Run(tonic, count, gap, key => Zither(key, 1.1));

    public static float[] Chimes(int tonic, int count, double gap = .07) => Run(tonic, count, gap, key => Bell(key, .2));

    private static double Vibrato(double time) => Math.Clamp((time - .25) * 2, 0, 1) * Math.Sin(time * 32);

    /// <summary>A string plucked at a share of its length, which decides the partials that it lacks.</summary>
    private static float[] Pluck(double seconds, double decay, double place, Func<double, double> key)
    {
        double hertz = Hertz(key(0)), phase = 0;
        int count = Math.Min(18, (int)(9000 / hertz));
        double[] levels = [.. Enumerable.Range(1, count).Select(n => Math.Sin(Math.PI * n * place) / Math.Pow(n, 1.25))];
        double[] losses = [.. Enumerable.Range(1, count).Select(n =>
            Math.Exp(-(.7 + Math.Pow(n * hertz / 620, 1.3)) / decay / Rate))];
        var tone = Render(seconds, time =>
        {
            phase += Math.Tau * Hertz(key(time)) / Rate;
            double sum = 0;
            for (int i = 0; i < count; i++)
                sum += (levels[i] *= losses[i]) * Math.Sin(phase * (i + 1) * (1 + .00006 * i * i));

            return sum * Math.Min(1, time / .002) * Math.Min(1, (seconds - time) / (seconds * .4));
        });
        return Mix(tone.Normalised(), Percussion.Snap(2600, .02).Gain(.1));
    }
}
