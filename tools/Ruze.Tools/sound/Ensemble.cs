namespace Ruze.Tools.Sound;

/// <summary>Plays parts into a stereo loop: whatever rings past the last bar sounds on into the first.</summary>
internal sealed class Ensemble(int tonic, double beatsPerMinute, int bars)
{
    private readonly double beatLength = 60 / beatsPerMinute;
    private readonly Random touch = new(tonic);

    public float[][] Channels { get; } =
        [.. Enumerable.Range(0, 2).Select(_ => new float[Signal.Samples(bars * Note.BeatsInBar * 60 / beatsPerMinute)])];

    public void Flute(int bar, string tune, double gain) => Melody(bar, tune, gain, .2,
        (key, note) => Instruments.Flute(key + 12, note.Length * beatLength, note.Ornamented));

    public void Zither(int bar, string tune, double gain) => Melody(bar, tune, gain, -.15,
        (key, note) => Instruments.Zither(key, 1.3 + note.Length * beatLength, note.Ornamented));

    public void Lute(int bar, string tune, double gain) => Melody(bar, tune, gain, .35,
        (key, note) => note.Length > 1 ? Instruments.Tremolo(key, note.Length * beatLength) : Instruments.Lute(key));

    /// <summary>
    /// Breaks one chord for each bar on the low strings. The figure gives each half beat's steps above the root, or a dot.
    /// </summary>
    public void Accompany(int bar, string roots, string figure, double gain)
    {
        foreach (var (index, root) in roots.Split(' ').Index())
        {
            foreach (var (half, mark) in figure.Index().Where(place => place.Item != '.'))
            {
                int key = tonic - 12 + Note.Semitones(Note.StepOf(root) + mark - '0');
                Play(bar + index, half / 2.0, Instruments.Zither(key), gain * (half == 0 ? 1 : .6), -.55 + half * .06);
            }
        }
    }

    public void Sustain(int bar, string roots, double gain)
    {
        foreach (var (index, root) in roots.Split(' ').Index())
            Play(bar + index, -.4, Instruments.Reeds(tonic + Note.Semitones(Note.StepOf(root)), 5 * beatLength), gain, .45);
    }

    /// <summary>Repeats a bar of sixteenths: W the war drum, h the hall drum, b the block, a dot for silence.</summary>
    public void Drums(int bar, int count, string pattern, double gain)
    {
        Dictionary<char, (float[] Sound, double Pan)> kit = new()
        {
            ['W'] = (Percussion.WarDrum, 0),
            ['h'] = (Percussion.HallDrum.Gain(.5), -.25),
            ['b'] = (Percussion.Block(990).Gain(.25), .5),
        };
        for (int i = 0; i < count * pattern.Length; i++)
        {
            if (kit.TryGetValue(pattern[i % pattern.Length], out var stroke))
                Play(bar, i / 4.0, stroke.Sound, gain * (i % 4 == 0 ? 1 : .7), stroke.Pan);
        }
    }

    /// <summary>Plays a sound, with the slight unevenness of a hand. <paramref name="pan"/> runs from -1 (left) to 1.</summary>
    public void Play(int bar, double beat, float[] sound, double gain, double pan = 0)
    {
        int length = Channels[0].Length;
        int start = length + Signal.Samples((bar * Note.BeatsInBar + beat) * beatLength + touch.NextDouble() * .012);
        double level = gain * (.9 + .2 * touch.NextDouble());
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (int i = 0; i < sound.Length; i++)
        {
            Channels[0][(start + i) % length] += (float)(sound[i] * level * left);
            Channels[1][(start + i) % length] += (float)(sound[i] * level * right);
        }
    }

    // Higher notes are played a little louder, which gives each phrase its rise and fall.
    private void Melody(int bar, string tune, double gain, double pan, Func<int, Note, float[]> instrument)
    {
        foreach (var note in Note.Parse(tune))
            Play(bar, note.Start, instrument(tonic + Note.Semitones(note.Step), note), gain * (1 + .025 * note.Step), pan);
    }
}
