using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ruze.Desktop.Window;

/// <summary>Plays the <see cref="Mixer"/> on the system's default device.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null where there is no device; the game then runs silent.</summary>
    public static AudioDevice? TryOpen()
    {
        SilenceAlsaMessages();
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? OpenStream() : null;
        if (stream == null)
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return null;
        }

        Mixer.Current = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    /// <summary>Closes the device for the time: one that is only paused keeps its thread busy with silence.</summary>
    public void Suspend(bool suspended)
    {
        SDL_DestroyAudioStream(stream);
        stream = suspended ? null : OpenStream();
        Mixer.Current?.IsSuspended = stream == null;
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.Current = null;
    }

    private static SDL_AudioStream* OpenStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
    }

    /// <summary>Without a sound card ALSA prints a page of complaints to the terminal; one line in the log says it all.</summary>
    private static void SilenceAlsaMessages()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreMessage);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreMessage() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Frames = 256;
        var buffer = stackalloc Vector2[Frames];
        for (int sent = 0; sent < bytesWanted; sent += Frames * sizeof(Vector2))
        {
            Mixer.Current?.Mix(new Span<Vector2>(buffer, Frames));
            SDL_PutAudioStreamData(stream, (nint)buffer, Frames * sizeof(Vector2));
        }
    }
}
