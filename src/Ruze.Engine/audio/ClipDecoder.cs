/*
 * Decodes a clip into a small buffer that TryRead empties frame by frame; when that runs out,
 * Refill decodes more, and at the clip's end Rewind starts a looping clip over with a fresh
 * reader.
 */
using NVorbis;

namespace Ruze.Engine.Audio;

/// <summary>Hands out a clip frame by frame, in stereo, decoding a little at a time.</summary>
internal sealed class ClipDecoder(SoundClip clip, bool loop)
{
    private readonly float[] samples = new float[2048];
    private VorbisReader reader = clip.Open();
    private int channels;
    private int count;
    private int next;

    public int SampleRate => reader.SampleRate;

    public bool TryRead(out Vector2 frame)
    {
        frame = default;
        if (next == count && !Refill() && !(loop && Rewind()))
            return false;

        frame = new Vector2(samples[next], samples[channels > 1 ? next + 1 : next]);
        next += channels;
        return true;
    }

    private bool Refill()
    {
        channels = reader.Channels;
        // Asks for whole frames only: with 6 channels that is 2046 of the 2048 samples, so next
        // lands exactly on count.
        count = reader.ReadSamples(samples, 0, samples.Length - (samples.Length % channels));
        next = 0;
        return count > 0;
    }

    private bool Rewind()
    {
        reader = clip.Open();
        return Refill();
    }
}
