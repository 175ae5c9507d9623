using System.Globalization;
using System.Text;
using Ruze.Server.Http;

namespace Ruze.Server.Profile;

/// <summary>
/// A name that others read in rankings and opponent lists: something visible, and nothing that moves, hides or
/// breaks the text around it.
/// </summary>
internal static class PlayerName
{
    public const int MaxBytes = 18;

    /// <summary>Letters that are drawn as nothing at all.</summary>
    private static readonly HashSet<int> BlankLetters = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    /// <exception cref="Refusal">The name is too long, or it hides.</exception>
    public static void Check(string name)
    {
        Refusal.If(Encoding.UTF8.GetByteCount(name) > MaxBytes, Status.NameTooLong);
        Refusal.Unless(IsShown(name), Status.NameInvalid);
    }

    /// <summary>Whether a name can be shown as it is. Text that is not Unicode never can.</summary>
    public static bool IsShown(string name)
    {
        var runes = new List<Rune>();
        for (var at = 0; at < name.Length; at += runes[^1].Utf16SequenceLength)
        {
            if (Rune.DecodeFromUtf16(name.AsSpan(at), out var rune, out _) != System.Buffers.OperationStatus.Done)
                return false;
            runes.Add(rune);
        }

        return runes.TrueForAll(IsAllowed) && runes.Exists(IsVisible);
    }

    /// <summary>Controls, format characters (zero widths, direction overrides, the byte order mark), line and paragraph
    /// separators, private use and unassigned code points, such as U+FFFF, are all refused.</summary>
    private static bool IsAllowed(Rune rune) => Rune.GetUnicodeCategory(rune) is not (
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
        or UnicodeCategory.Surrogate);

    /// <summary>Spaces and marks alone show nothing.</summary>
    private static bool IsVisible(Rune rune) => !BlankLetters.Contains(rune.Value) && Rune.GetUnicodeCategory(rune) is not (
        UnicodeCategory.SpaceSeparator or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
        or UnicodeCategory.SpacingCombiningMark);
}
