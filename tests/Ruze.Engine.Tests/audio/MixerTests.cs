/*
 * Plays a known tone through Channels and measures the samples that the Mixer produces, without a
 * sound device. Each test has its own mixer, set as Mixer.Current so that channels find it. Sound
 * moves on as Mix pulls frames, whereas the test without a mixer moves on by Stage.Tick.
 */
namespace Ruze.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>Half a second of 440 Hz at half scale; mono, at half the mixer's sample rate.</summary>
    private static readonly byte[] ToneFile = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "audio", "tone.ogg"));
    private static readonly SoundClip Tone = new("tone", ToneFile);

    private readonly Mixer mixer = Mixer.Current = new Mixer();

    public MixerTests() => Stage.Reset();

    public void Dispose() => Mixer.Current = null;

    [Fact]
    public void A_delayed_clip_sounds_once_at_its_pitch_and_volume()
    {
        new Channel { Volume = 0.5f }.Play(Tone, delay: 0.25f);

        Assert.Equal(0, Peak(Mix(0.24f)));
        // Covers 0.24 to 0.76 seconds, and so the whole tone from 0.25 to 0.75. Half scale at half
        // volume peaks at 0.25.
        var sound = Mix(0.52f);
        Assert.Equal(0.25, Peak(sound), 0.03);
        // Counts rises through 0.1 on the second channel: 440 Hz for half a second gives 220, with
        // one to spare either way.
        Assert.InRange(sound.Zip(sound.Skip(1)).Count(pair => pair.First.Y < 0.1f && pair.Second.Y >= 0.1f), 219, 221);
        Assert.Equal(0, Peak(Mix(0.1f)));
    }

    [Fact]
    public void A_loop_follows_the_volume_and_goes_on_until_it_is_stopped()
    {
        var music = new Channel { Loop = true };
        music.Play(Tone);
        Mix(1);
        music.Volume = 0.2f;
        Mix(0.1f);
        Stage.Tick(60);

        Assert.True(music.IsPlaying);
        Assert.Equal(0.1, Peak(Mix(0.2f)), 0.02);
        music.Stop();
        // The moment right after the stop isn't judged; silence is demanded from the next stretch
        // on.
        Mix(0.01f);
        Assert.Equal(0, Peak(Mix(0.1f)));
    }

    [Fact]
    public void Many_sounds_at_once_stay_in_range()
    {
        for (int i = 0; i < 10; i++)
            new Channel().Play(Tone);

        // Ten tones of 0.5 would add up to 5, so the mixer must hold them within 1 and still be
        // loud.
        Assert.InRange(Peak(Mix(0.1f)), 0.9f, 1);
    }

    [Fact]
    public void Without_a_device_a_channel_is_busy_for_the_delay_and_the_clip()
    {
        Mixer.Current = null;
        var channel = new Channel();
        channel.Play(Tone, delay: 1);

        // The delay of 1 second and the clip of 0.5 end at 1.5, between the two ticks at 1.49 and
        // 1.51.
        Stage.Tick(1.49f);
        Assert.True(channel.IsPlaying);
        Stage.Tick(0.02f);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void A_damaged_clip_is_refused_or_left_out_of_the_mix()
    {
        Assert.Throws<InvalidDataException>(() => new SoundClip("cut", ToneFile[..30]));

        byte[] damaged = [.. ToneFile];
        damaged.AsSpan(200, 1000).Clear();
        new Channel().Play(new SoundClip("damaged", damaged));
        new Channel().Play(Tone);
        // A peak of 0.5 is that of the intact tone alone, so the damaged clip adds nothing and
        // doesn't stop the other.
        Assert.Equal(0.5, Peak(Mix(0.1f)), 0.05);
    }

    private static float Peak(Vector2[] frames) => frames.Max(frame => Math.Abs(frame.X));

    private Vector2[] Mix(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        // Pulls the sound in blocks of 441 frames, the last one shorter if the length isn't a
        // multiple.
        for (int start = 0; start < frames.Length; start += 441)
            mixer.Mix(frames.AsSpan(start, Math.Min(441, frames.Length - start)));
        return frames;
    }
}
