using static Ruze.Tools.Sound.Signal;

namespace Ruze.Tools.Sound;

/// <summary>Puts every sound into the same room and brings it to an even loudness.</summary>
internal static class Mastering
{
    /// <summary>Leaves room for the overshoot that lossy coding adds.</summary>
    private const double Ceiling = .72;

    private static readonly int[] EchoDelays = [1327, 1499, 1663, 1811, 1973, 2129];
    private static readonly int[] DiffusionDelays = [241, 367, 523];

    /// <summary>Brings the loudest fifth of a second to <paramref name="decibels"/> RMS below full scale.</summary>
    public static float[] Effect(float[] sound, double decibels)
    {
        int window = Samples(.2);
        float[] padded = [.. sound, .. new float[window]];
        var wet = Mix(padded, Reverberation(padded, .6, 0).Gain(.2));
        var heard = WithoutBass(wet);
        double loudest = Enumerable.Range(0, sound.Length / 441
            + 1).Max(i => Rms(new ArraySegment<float>(heard, i * 441, window)));
        var level = Limit(wet, Amplitude(decibels) / loudest);
        int end = Array.FindLastIndex(level, sample => Math.Abs(sample) > .001) + 1;
        return Render((double)end / Rate, time => level[Samples(time)]);
    }

    /// <summary>The loop goes through the room twice and the second round is kept, so it starts with its end's echo.</summary>
    public static float[][] Loop(float[][] channels, double decibels)
    {
        float[][] wet = [.. channels.Select((dry, side) =>
            Mix(dry, Reverberation([.. dry, .. dry], .87, side * 29)[dry.Length..].Gain(.55)))];
        double gain = Amplitude(decibels) / Rms(wet.SelectMany(channel => channel));
        return [.. wet.Select(channel => Limit(channel, gain))];
    }

    /// <summary>The ear makes little of the lowest notes; counting them would leave drums too soft.</summary>
    private static float[] WithoutBass(float[] sound)
    {
        double bass = 0;
        return Array.ConvertAll(sound, sample => (float)(sample - (bass = double.Lerp(bass, sample, Math.Tau * 90 / Rate))));
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    private static double Rms(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>Linear up to half the ceiling; peaks above that are rounded off.</summary>
    private static float[] Limit(float[] sound, double gain) => Array.ConvertAll(sound, sample =>
    {
        const double knee = Ceiling / 2;
        double size = Math.Abs(sample * gain);
        return (float)Math.CopySign(size < knee ? size : knee + knee * Math.Tanh(size / knee - 1), sample);
    });

    private static float[] Reverberation(float[] dry, double feedback, int spread)
    {
        var echoes = Mix(EchoDelays.Select(delay => Echo(dry, delay + spread, feedback))).Gain(1.0 / EchoDelays.Length);
        return DiffusionDelays.Aggregate(echoes, (sound, delay) => Diffuse(sound, delay + spread));
    }

    private static float[] Echo(float[] dry, int delay, double feedback)
    {
        var echo = new float[dry.Length];
        double dulled = 0;
        for (int i = delay; i < dry.Length; i++)
        {
            dulled = double.Lerp(dulled, dry[i - delay] + feedback * echo[i - delay], .55);
            echo[i] = (float)dulled;
        }

        return echo;
    }

    private static float[] Diffuse(float[] sound, int delay)
    {
        var diffused = new float[sound.Length];
        for (int i = 0; i < sound.Length; i++)
            diffused[i] = -.6f * sound[i] + (i < delay ? 0 : sound[i - delay] + .6f * diffused[i - delay]);

        return diffused;
    }
}
