namespace Ruze.Engine.Audio;

/// <summary>Plays one clip at a time. Main thread only.</summary>
public sealed class Channel
{
    private Voice? voice;
    private double endsAt;

    /// <summary>The clip that was started last.</summary>
    public SoundClip? Clip { get; private set; }

    /// <summary>Clips started from now on repeat until they are stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it also applies to what is playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>
    /// True from <see cref="Play"/>, through the delay, to the clip's end. It goes by the game's clock, so the game
    /// behaves the same with and without an audio device.
    /// </summary>
    public bool IsPlaying => voice != null && !Clock.HasReached(endsAt);

    /// <summary>
    /// Cuts off what is playing and starts the clip from its beginning, after <paramref name="delay"/> seconds.
    /// </summary>
    public void Play(SoundClip clip, float delay = 0)
    {
        Stop();
        delay = Math.Max(delay, 0);
        Clip = clip;
        endsAt = Loop ? double.PositiveInfinity : Clock.Elapsed + delay + clip.Duration;
        voice = new Voice(clip, delay, Loop) { Volume = Volume };
        Mixer.Current?.Add(voice);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }
}
