/*
 * Plays a looping tone through SDL's disk driver, which writes the samples to a file instead of a
 * sound card, and polls that file until its peak lies in the expected range.
 */
using System.Runtime.InteropServices;
using Ruze.Desktop.Window;
using static SDL.SDL3;

namespace Ruze.Desktop.Tests;

public sealed class AudioDeviceTests
{
    [LinuxFact]
    public void What_a_channel_plays_reaches_the_device()
    {
        string recording = Path.GetTempFileName();
        // SDL reads these hints when the device opens, so they must come first; F32 makes the
        // recording readable as floats.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        using (AudioDevice.TryOpen())
        {
            var tone = new SoundClip("tone", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "tone.ogg")));
            new Channel { Loop = true }.Play(tone);
            Processes.WaitUntil(() => Peak(recording) is > 0.45f and < 0.6f, () => Thread.Sleep(20));
        }

        SDL_Quit();
        File.Delete(recording);
    }

    /// <summary>
    /// An empty recording counts as silence, 0, where Max alone would throw.
    /// </summary>
    private static float Peak(string recording) =>
        MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().DefaultIfEmpty().Max();
}
