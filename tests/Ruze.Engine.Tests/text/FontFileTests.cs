/*
 * Checks that a system font opened through FontFile matches the face SkiaSharp gives, and that off
 * Linux the result is null.
 */
using Ruze.Engine.Text;
using SkiaSharp;

namespace Ruze.Engine.Tests.Text;

public sealed class FontFileTests
{
    [Fact]
    public void A_system_face_read_as_needed_is_the_same_face()
    {
        using var mapped = SKFontManager.Default.MatchFamily(null, SKFontStyle.Bold);
        using var read = FontFile.ReadAsNeeded(mapped);
        if (!OperatingSystem.IsLinux())
        {
            Assert.Null(read);
            return;
        }

        Assert.NotNull(read);
        Assert.Equal((mapped.FamilyName, mapped.FontStyle.Weight), (read.FamilyName, read.FontStyle.Weight));
        Assert.Equal(mapped.GetGlyphs("Ruze 躍陣"), read.GetGlyphs("Ruze 躍陣"));
        using var file = read.OpenStream();
        // A stream with no memory base is not backed by a block of memory, so the face really is
        // read as needed.
        Assert.Equal(0, file.GetMemoryBase());
    }
}
