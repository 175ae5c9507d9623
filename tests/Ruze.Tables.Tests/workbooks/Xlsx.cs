/*
 * Builds the few XML parts that a workbook needs and zips them. Write adds the package link to the
 * workbook, the links from the workbook to its sheets, the list of sheets, and then one part per
 * sheet made by Row and Cell. Link and SheetEntry must agree on the ids r1, r2 and so on, because
 * a sheet is found only through them.
 */
using System.IO.Compression;
using System.Xml.Linq;

namespace Ruze.Tables.Tests.Workbooks;

/// <summary>Writes a real Open XML workbook, so that a test shows its sheets instead of hiding them in a binary file.</summary>
internal static class Xlsx
{
    private const string Schemas = "http://schemas.openxmlformats.org/";
    private static readonly XNamespace Main = Schemas + "spreadsheetml/2006/main";
    private static readonly XNamespace Package = Schemas + "package/2006/relationships";
    private static readonly XNamespace Document = Schemas + "officeDocument/2006/relationships";

    /// <summary>
    /// The nesting is sheet, row, cell. An empty sheet still gets its part, with no rows in it. A
    /// path that already exists makes the zip fail to open, so each workbook needs a new name.
    /// </summary>
    public static void Write(string path, params object?[][][] sheets)
    {
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        // One number, from 1, ties together a sheet's link id, part name, sheet id and title.
        var numbers = Enumerable.Range(1, sheets.Length).ToList();
        Add(zip, "_rels/.rels", new(Package + "Relationships", Link("book", "officeDocument", "xl/workbook.xml")));
        Add(zip, "xl/_rels/workbook.xml.rels",
            new(Package + "Relationships", numbers.Select(n => Link($"r{n}", "worksheet", $"worksheets/sheet{n}.xml"))));
        Add(zip, "xl/workbook.xml", new(Main + "workbook", new XElement(Main + "sheets", numbers.Select(SheetEntry))));
        foreach (var n in numbers)
        {
            var rows = new XElement(Main + "sheetData", sheets[n - 1].Select(Row));
            Add(zip, $"xl/worksheets/sheet{n}.xml", new(Main + "worksheet", rows));
        }
    }

    private static void Add(ZipArchive zip, string name, XElement content)
    {
        // A zip being created allows one open entry at a time, so the stream must be closed before
        // the next Add.
        using var stream = zip.CreateEntry(name).Open();
        content.Save(stream, SaveOptions.DisableFormatting);
    }

    private static XElement Link(string id, string type, string target) => new(Package + "Relationship",
        new XAttribute("Id", id), new XAttribute("Type", $"{Document}/{type}"), new XAttribute("Target", target));

    private static XElement SheetEntry(int n) => new(Main + "sheet",
        new XAttribute("name", $"Sheet{n}"), new XAttribute("sheetId", n), new XAttribute(Document + "id", $"r{n}"));

    /// <summary>
    /// LINQ counts from 0 and the sheet from 1: the third cell of the first row is placed at C1. A
    /// null cell is left out, and the places of the others keep the gap visible. Columns have a
    /// single letter, so a row may hold at most 26 cells.
    /// </summary>
    private static XElement Row(object?[] cells, int index) => new(Main + "row", new XAttribute("r", index + 1),
        cells.Select((cell, col) => cell == null ? null : Cell(cell, $"{(char)('A' + col)}{index + 1}")));

    /// <summary>
    /// Text is stored inline, which spares a shared string table. Other values go into v, where
    /// XElement writes them independently of the culture, 1.5 always with a point.
    /// </summary>
    private static XElement Cell(object cell, string place) => new(Main + "c", new XAttribute("r", place),
        cell is string ? new XAttribute("t", "inlineStr") : null,
        cell is string ? new XElement(Main + "is", new XElement(Main + "t", cell)) : new XElement(Main + "v", cell));
}
