/*
 * Looks up the characters of all table cells, both name lists and the string literals in the
 * source code in the installed font. Check opens the font first and stops with a single fault if
 * it is absent. Names turns the name lists into cells, so that one loop can test texts from every
 * source and report where each stands.
 */
using System.Text.RegularExpressions;
using Ruze.Tables;
using SkiaSharp;

namespace Ruze.Tools.Check.Rules;

/// <summary>The game's font can draw every character of the tables, the name lists and the client's own strings.</summary>
internal sealed partial class FontRule : ICheckRule
{
    private const string Family = "LXGW WenKai";

    public void Check(GameData data)
    {
        // Skia answers with another face when the one asked for is absent.
        using var face = SKTypeface.FromFamilyName(Family);
        if (face?.FamilyName != Family)
        {
            data.Faults.Add(new Fault(Family, 0, "", "the font is not installed, so no text could be checked against it"));
            return;
        }

        using var font = new SKFont(face);
        var cells = data.Tables.SelectMany(table => table.Rows).SelectMany(row => row.Cells)
            .Concat(Names(data, NameLists.SurnameTable))
            .Concat(Names(data, NameLists.GivenNameTable))
            .Concat(SourceCode.Find(data, StringLiteral()));
        foreach (var cell in cells)
        {
            // Runes keep a surrogate pair together as one character. ASCII is not looked up. The
            // copied cell keeps its place but holds only the missing character, so the fault shows
            // that and not the whole text.
            foreach (var rune in cell.Text.EnumerateRunes().Where(rune => !rune.IsAscii && !font.ContainsGlyph(rune.Value)))
                (cell with { Text = $"{rune}" }).Fail($"(U+{rune.Value:X4}) is not in the font");
        }
    }

    private static IEnumerable<Cell> Names(GameData data, string list)
    {
        var file = $"GameConfig/{list}.csv";
        try
        {
            var names = NameLists.Read(data.Source, list);
            if (names.Length == 0)
                data.Faults.Add(new Fault(file, 0, "", "the list is empty"));
            // The first name is reported as row 2, the next as row 3.
            return names.Select((name, index) => new Cell(data, file, index + 2, "2", name));
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            data.Faults.Add(new Fault(file, 0, "", error.Message));
            // A list that can't be read costs one fault, and the other texts are still checked.
            return [];
        }
    }

    /// <summary>
    /// A backslash takes the next character with it, so an escaped quote does not end the literal.
    /// </summary>
    [GeneratedRegex("""["]((?:[^"\\]|\\.)*)["]""")]
    private static partial Regex StringLiteral();
}
