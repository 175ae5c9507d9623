using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ruze.Engine.Text;

/// <summary>
/// Opens a system face anew from its file, read as needed. Skia maps a face's whole file into memory, and a Chinese face
/// has glyphs all over its fifteen megabytes, so after a while most of the file is counted as the game's own memory;
/// read as needed, the glyphs come from the system's file cache instead.
/// </summary>
internal static partial class FontFile
{
    private const string FontConfig = "libfontconfig.so.1";
    private const int MatchPattern = 0, Matched = 0;

    /// <summary>The same face, or null where the system has no font configuration or names another file.</summary>
    public static SKTypeface? ReadAsNeeded(SKTypeface face)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(FontConfig, out _))
            return null;

        try
        {
            return Locate(face) is { } file && File.Exists(file.Path)
                && SKTypeface.FromStream(new SKFileStream(file.Path), file.Index) is { } reopened
                && reopened.FamilyName == face.FamilyName && reopened.FontStyle.Weight == face.FontStyle.Weight
                ? reopened
                : null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static (string Path, int Index)? Locate(SKTypeface face)
    {
        nint wanted = FcNameParse($"{face.FamilyName}:weight={FontConfigWeight(face.FontStyle.Weight)}");
        if (wanted == 0)
            return null;

        bool isComplete = FcConfigSubstitute(0, wanted, MatchPattern) != 0;
        FcDefaultSubstitute(wanted);
        nint found = isComplete ? FcFontMatch(0, wanted, out _) : 0;
        FcPatternDestroy(wanted);
        if (found == 0)
            return null;

        try
        {
            return FcPatternGetString(found, "file", 0, out nint path) == Matched
                && FcPatternGetInteger(found, "index", 0, out int index) == Matched
                && Marshal.PtrToStringUTF8(path) is { } text
                ? (text, index)
                : null;
        }
        finally
        {
            FcPatternDestroy(found);
        }
    }

    /// <summary>Font configuration counts weights from 0 to 210, where Skia counts from 0 to 1000.</summary>
    private static int FontConfigWeight(int weight) => weight switch
    {
        <= 100 => 0,
        <= 200 => 40,
        <= 300 => 50,
        <= 400 => 80,
        <= 500 => 100,
        <= 600 => 180,
        <= 700 => 200,
        <= 800 => 205,
        _ => 210,
    };

    [LibraryImport(FontConfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint FcNameParse(string name);

    [LibraryImport(FontConfig)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(FontConfig)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(FontConfig)]
    private static partial nint FcFontMatch(nint config, nint pattern, out int result);

    [LibraryImport(FontConfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string name, int n, out nint text);

    [LibraryImport(FontConfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string name, int n, out int number);

    [LibraryImport(FontConfig)]
    private static partial void FcPatternDestroy(nint pattern);
}
