namespace Ruze.Engine.Audio;

/// <summary>One playing of a clip. The game's thread may set its volume and stop it; the rest is the mixer's.</summary>
internal sealed class Voice(SoundClip clip, float delay, bool loop)
{
    private long silentFrames = (long)(delay * Mixer.SampleRate);
    private volatile bool stopped;
    private ClipDecoder? decoder;
    private float gain;

    // The output lies between two frames of the clip, whose sample rate may differ from the mixer's.
    private Vector2 behind;
    private Vector2 ahead;
    private double between = 2;

    public SoundClip Clip => clip;

    public bool Loops => loop;

    public float Volume { get; set; }

    public void Stop() => stopped = true;

    /// <returns>False when there is no more to come.</returns>
    public bool AddTo(Span<Vector2> frames)
    {
        bool last = stopped;
        if (silentFrames >= frames.Length || (last && decoder is null))
        {
            silentFrames -= frames.Length;
            return !last;
        }

        frames = frames[(int)silentFrames..];
        silentFrames = 0;
        if (decoder is null)
        {
            decoder = new ClipDecoder(clip, loop);
            gain = Volume;
        }

        return Render(decoder, frames, last ? 0 : Volume) && !last;
    }

    /// <summary>The gain glides to its target over the buffer, because a jump would click.</summary>
    private bool Render(ClipDecoder source, Span<Vector2> frames, float targetGain)
    {
        double step = (double)source.SampleRate / Mixer.SampleRate;
        float glide = (targetGain - gain) / frames.Length;
        foreach (ref var frame in frames)
        {
            for (; between >= 1; between--)
            {
                behind = ahead;
                if (!source.TryRead(out ahead))
                    return false;
            }

            gain += glide;
            frame += Vector2.Lerp(behind, ahead, (float)between) * gain;
            between += step;
        }

        gain = targetGain;
        return true;
    }
}
