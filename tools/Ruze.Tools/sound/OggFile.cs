/*
 * Writes sound channels to an Ogg Vorbis file by piping raw 16-bit samples into the external
 * program oggenc.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Ruze.Tools.Sound;

internal static class OggFile
{
    public static void Write(string file, params float[][] channels)
    {
        using var encoder = StartEncoder(file, channels.Length);
        // Disposing the writer flushes it and closes the encoder's input. The encoder waits for
        // that end, so WaitForExit must stay outside this block.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // Samples are interleaved, one from each channel in turn. The first channel sets the
            // length, so the others must be as long, and values must lie between -1 and 1.
            for (int i = 0; i < channels[0].Length; i++)
            {
                foreach (var channel in channels)
                    input.Write((short)MathF.Round(channel[i] * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {file}.");
    }

    private static Process StartEncoder(string file, int channels)
    {
        // With a fixed serial number an unchanged sound gives an unchanged file.
        string[] arguments = ["-Q", "-r", "-C", $"{channels}", "-R", $"{Signal.Rate}", "-q", "4", "-s", "1", "-o", file, "-"];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new InvalidOperationException("Making the sounds needs oggenc (package vorbis-tools).", error);
        }
    }
}
