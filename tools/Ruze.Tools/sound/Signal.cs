namespace Ruze.Tools.Sound;

/// <summary>Makes and combines mono sounds, which are arrays of samples. Times are in seconds.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The frequency of a key, where 60 is middle C.</summary>
    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / 12);

    /// <summary>Samples a function of time. The end is faded, so that no sound stops with a click.</summary>
    public static float[] Render(double seconds, Func<double, double> wave)
    {
        var sound = new float[Samples(seconds)];
        double fade = Math.Min(Samples(.08), sound.Length / 4);
        for (int i = 0; i < sound.Length; i++)
            sound[i] = (float)(wave((double)i / Rate) * Math.Min(1, (sound.Length - 1 - i) / fade));

        return sound;
    }

    public static float[] Mix(params IEnumerable<float[]> sounds)
    {
        List<float[]> layers = [.. sounds];
        var sum = new float[layers.Max(layer => layer.Length)];
        foreach (var layer in layers)
        {
            for (int i = 0; i < layer.Length; i++)
                sum[i] += layer[i];
        }

        return sum;
    }

    /// <summary>Sounds that follow each other at an even pace.</summary>
    public static float[] Series(int count, double gap, Func<int, float[]> sound) =>
        Mix(Enumerable.Range(0, count).Select(i => sound(i).After(i * gap)));

    public static float[] After(this float[] sound, double delay) => [.. new float[Samples(delay)], .. sound];

    public static float[] Gain(this float[] sound, double gain) => Array.ConvertAll(sound, sample => (float)(sample * gain));

    public static float[] Normalised(this float[] sound) => sound.Gain(1 / sound.Max(MathF.Abs));

    /// <summary>An envelope that rises within <paramref name="attack"/> and then dies away.</summary>
    public static double Struck(double time, double attack, double decay) => Math.Min(1, time / attack) * Math.Exp(-time / decay);

    /// <summary>An envelope over a progress of 0 to 1 that is loudest at <paramref name="crest"/>.</summary>
    public static double Swell(double progress, double crest) =>
        Math.Pow(Math.Sin(Math.PI / 2 * (progress < crest ? progress / crest : (1 - progress) / (1 - crest))), 2);

    /// <summary>Noise through a resonant band whose centre and level move with the progress, from 0 to 1.</summary>
    public static float[] Hiss(double seconds, Func<double, double> centre, double resonance, Func<double, double> level)
    {
        var random = new Random(Samples(seconds) + (int)centre(0));
        double band = 0, low = 0;
        return Render(seconds, time =>
        {
            double g = Math.Tan(Math.PI * centre(time / seconds) / Rate);
            double passed = (band + g * (random.NextDouble() * 2 - 1 - low)) / (1 + g * (g + 1 / resonance));
            (band, low) = (2 * passed - band, low + 2 * g * passed);
            return passed * level(time / seconds);
        }).Normalised();
    }

    /// <summary>A harmonic tone whose key and level move with the time.</summary>
    public static float[] Voice(double seconds, double[] harmonics, Func<double, double> key, Func<double, double> level)
    {
        double phase = 0;
        return Render(seconds, time =>
        {
            phase += Math.Tau * Hertz(key(time)) / Rate;
            double sum = 0;
            for (int i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * Math.Sin(phase * (i + 1));

            return sum * level(time);
        }).Normalised();
    }

    /// <summary>A struck body that rings at these ratios of its frequency; the higher ones die sooner.</summary>
    public static float[] Ring(double hertz, double decay, params double[] ratios) => Render(decay * 5.5, time =>
    {
        double sum = 0;
        foreach (double ratio in ratios)
            sum += Math.Sin(Math.Tau * hertz * ratio * time) * Struck(time, .001, decay / Math.Sqrt(ratio)) / ratio;

        return sum;
    }).Normalised();
}
