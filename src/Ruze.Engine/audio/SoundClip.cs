using System.Buffers.Binary;
using NVorbis;

namespace Ruze.Engine.Audio;

/// <summary>
/// An Ogg Vorbis sound. It stays compressed and is decoded on the audio device's thread while it plays, so making
/// one costs next to nothing, however long it is.
/// </summary>
public sealed class SoundClip
{
    // Offsets in an Ogg page, and in the identification packet that the first page holds.
    private const int SampleCountOffset = 6;
    private const int FirstPacketOffset = 28;
    private const int SampleRateOffset = FirstPacketOffset + 12;

    private readonly byte[] encoded;

    /// <exception cref="InvalidDataException">The bytes are not Ogg Vorbis.</exception>
    public SoundClip(string name, byte[] encoded)
    {
        this.encoded = encoded;
        Name = name;
        Duration = ReadDuration(encoded) ?? throw new InvalidDataException($"The sound \"{name}\" is not an Ogg Vorbis file.");
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    public override string ToString() => Name;

    /// <summary>The reader holds nothing but memory, so it may simply be dropped.</summary>
    internal VorbisReader Open() => new(new MemoryStream(encoded, writable: false));

    /// <summary>Asking the decoder would build its code books, which takes a good part of a frame.</summary>
    private static float? ReadDuration(ReadOnlySpan<byte> file)
    {
        int lastPage = file.LastIndexOf(PageMark);
        if (lastPage < SampleRateOffset + sizeof(int) || lastPage + SampleCountOffset + sizeof(long) > file.Length
            || !file[FirstPacketOffset..].StartsWith("\u0001vorbis"u8))
        {
            return null;
        }

        int rate = BinaryPrimitives.ReadInt32LittleEndian(file[SampleRateOffset..]);
        long samples = BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + SampleCountOffset)..]);
        return rate > 0 && samples > 0 ? (float)samples / rate : null;
    }
}
