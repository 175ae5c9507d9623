/*
 * Turns a bitmap into the bytes of a PNG with a palette. Encode has Quantiser choose the colours,
 * replaces each pixel by its palette index and writes the chunks in the order that PNG demands.
 * Deflate packs the rows, and WriteChunk frames the data with a length and a checksum.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Ruze.Tools.Art.Portraits;

/// <summary>Writes indexed PNGs, which Skia cannot: they are far smaller, and flat colour loses nothing visible.</summary>
internal static class PalettePng
{
    /// <summary>
    /// The remainder of every byte value under PNG's CRC-32, so that WriteChunk can take a byte at
    /// a time.
    /// </summary>
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n =>
        Enumerable.Range(0, 8).Aggregate((uint)n, (crc, _) => (crc & 1) == 1 ? 0xedb88320 ^ crc >> 1 : crc >> 1))];

    /// <summary>
    /// Indices are single bytes and a PNG palette holds at most 256 entries, so colours must lie
    /// between 1 and 256.
    /// </summary>
    public static byte[] Encode(SKBitmap bitmap, int colours)
    {
        var pixels = bitmap.Pixels;
        var (palette, indexOf) = Quantiser.Reduce(pixels, colours);
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        // Eight bits to an index and colour type 3, a palette; this is why a row takes exactly one
        // byte per pixel.
        WriteChunk(file, "IHDR"u8, [.. BigEndian((uint)bitmap.Width), .. BigEndian((uint)bitmap.Height), 8, 3, 0, 0, 0]);
        WriteChunk(file, "PLTE"u8, [.. palette.SelectMany(colour => new[] { colour.Red, colour.Green, colour.Blue })]);
        WriteChunk(file, "tRNS"u8, [.. palette.Select(colour => colour.Alpha)]);
        WriteChunk(file, "IDAT"u8, Deflate(pixels.Select(pixel => indexOf[pixel]).Chunk(bitmap.Width)));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static byte[] Deflate(IEnumerable<byte[]> rows)
    {
        // PNG puts a filter type before each row, and 0 means that the bytes stand as they are.
        const byte unfiltered = 0;
        using var packed = new MemoryStream();
        // Closing the zlib stream writes its last block and checksum, so this must end before the
        // bytes are taken.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize))
        {
            foreach (var row in rows)
                zlib.Write([unfiltered, .. row]);
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, byte[] data)
    {
        // The checksum covers the type and the data but not the length.
        byte[] body = [.. type, .. data];
        var crc = ~body.Aggregate(uint.MaxValue, (sum, next) => CrcTable[(byte)(sum ^ next)] ^ sum >> 8);
        file.Write([.. BigEndian((uint)data.Length), .. body, .. BigEndian(crc)]);
    }

    private static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
