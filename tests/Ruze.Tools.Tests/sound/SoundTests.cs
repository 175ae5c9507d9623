/*
 * Decodes the music folder's files to samples and checks their loudness, length and loop, and
 * separately checks how Note.Parse reads the written notation.
 */
using NVorbis;
using Ruze.Tools.Sound;

namespace Ruze.Tools.Tests.Sound;

/// <summary>Measures the shipped files after decoding, because the encoder changes peaks and ends.</summary>
public class SoundTests
{
    private static readonly string Folder = Repo.PathTo("assets", "music");

    [Fact]
    public void Every_sound_is_audible_and_does_not_clip() => Assert.All(Directory.GetFiles(Folder, "*.ogg"),
        file => Assert.InRange(Decode(file).Max(MathF.Abs), .1f, .95f));

    [Theory]
    [InlineData("map_intro")]
    [InlineData("main_clip2")]
    public void Music_lasts_a_minute_and_loops_without_a_click(string name)
    {
        // Samples of both channels alternate, so near spans a twentieth of a second of both.
        const int channels = 2, near = Signal.Rate / 20 * channels;
        float[] music = Decode(Path.Combine(Folder, name + ".ogg"));
        Assert.True(music.Length >= 60 * Signal.Rate * channels);

        // Skipping by the channel count compares each sample with the next one of the same
        // channel.
        static float LargestStep(float[] samples) => samples.Zip(samples.Skip(channels), (a, b) => MathF.Abs(a - b)).Max();
        float ordinary = MathF.Max(LargestStep(music[^near..]), LargestStep(music[..near]));
        // Puts the last sample of each channel before its first, as a loop does; that jump may be
        // no larger than those already heard near the two ends.
        Assert.InRange(LargestStep([.. music[^channels..], .. music[..channels]]), 0, ordinary);
    }

    [Fact]
    public void Notation_gives_pitch_and_time_and_refuses_a_short_bar()
    {
        // The 6 with a comma lies an octave down, 9 - 12 = -3, and its dot makes it 1.5 long. The
        // rest yields no note but takes time from 2 to 3, and the 2' is held over the bar line by
        // two dashes, from 3 to 6.
        Assert.Equal(
            [(-3, 0, 1.5), (0, 1.5, .5), (14, 3, 3), (7, 6, 2)],
            Note.Parse("6,. 1_ 0 2'~ | - - 5 -").Select(note => (Note.Semitones(note.Step), note.Start, note.Length)));
        Assert.Throws<FormatException>(() => Note.Parse("1 2 3 5 | 1 2 3_"));
    }

    private static float[] Decode(string file)
    {
        using var reader = new VorbisReader(file);
        List<float> samples = [];
        var block = new float[4096];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and int count)
            samples.AddRange(block.AsSpan(0, count));

        return [.. samples];
    }
}
