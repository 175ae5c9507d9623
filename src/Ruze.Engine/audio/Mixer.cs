using System.Collections.Concurrent;

namespace Ruze.Engine.Audio;

/// <summary>Adds up what all channels play, for an audio device to pull from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly ConcurrentQueue<Voice> started = new();
    private readonly List<Voice> voices = [];

    /// <summary>Set by whoever owns an audio device. Without one nothing is decoded and the game runs silent.</summary>
    [OutlivesRuns("The device belongs to its owner, which opens it once for all the runs it plays.")]
    public static Mixer? Current { get; set; }

    /// <summary>
    /// The device pulls nothing for now. Effects started meanwhile are dropped, or they would all play at once later.
    /// </summary>
    public bool IsSuspended { get; set; }

    /// <summary>Fills the buffer with the next frames; X is the left sample and Y the right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        while (started.TryDequeue(out var voice))
            voices.Add(voice);

        frames.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!TryAdd(voices[i], frames))
                voices.RemoveAt(i);
        }

        foreach (ref var frame in frames)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    internal void Add(Voice voice)
    {
        if (voice.Loops || !IsSuspended)
            started.Enqueue(voice);
    }

    private static bool TryAdd(Voice voice, Span<Vector2> frames)
    {
        try
        {
            return voice.AddTo(frames);
        }
        catch (Exception exception)
        {
            // The decoder throws all kinds of things at a damaged file, and any of them would end the process from here.
            Log.Error($"The sound \"{voice.Clip.Name}\" cannot be played: {exception.Message}");
            return false;
        }
    }

    /// <summary>Bends the peaks of many sounds at once into range; cutting them off would crackle.</summary>
    private static float Limit(float sample)
    {
        const float Knee = 0.8f;
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }
}
