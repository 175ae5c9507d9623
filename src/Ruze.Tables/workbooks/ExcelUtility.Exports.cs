using System.Globalization;
using System.Security;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ruze.Tables.Workbooks;

// Other forms of a workbook, for the designers' own tools. The game uses none of them.
public sealed partial class ExcelUtility
{
    private static readonly JsonSerializerOptions ReadableJson =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes the first sheet as an array of objects keyed by its headings.</summary>
    public void ConvertToJson(string jsonPath, Encoding encoding)
    {
        if (FilledSheet(0) is not { } sheet)
            return;

        var objects = sheet.Records.Select(record =>
            record.DistinctBy(field => field.Heading).ToDictionary(field => field.Heading, field => field.Cell));
        File.WriteAllText(jsonPath, JsonSerializer.Serialize(objects, ReadableJson), encoding);
    }

    /// <summary>Writes every sheet that has rows as a Lua table.</summary>
    public void ConvertToLua(string luaPath, Encoding encoding)
    {
        if (mResultSet is not { Count: > 0 })
            return;

        var lines = new List<string> { "local datas = {" };
        foreach (var sheet in mResultSet.Where(sheet => sheet.Rows.Count > 0))
        {
            lines.Add($"\t{LuaValue(sheet.Name)} = {{");
            foreach (var record in sheet.Records)
                lines.AddRange(["\t\t{", .. record.Select(f => $"\t\t\t{LuaValue(f.Heading)} = {LuaValue(f.Cell)},"), "\t\t},"]);
            lines.Add("\t}");
        }

        File.WriteAllLines(luaPath, [.. lines, "}", "return datas"], encoding);
    }

    /// <summary>Writes the first sheet as XML, with an element for each heading.</summary>
    public void ConvertToXml(string xmlFile)
    {
        if (FilledSheet(0) is not { } sheet)
            return;

        var lines = new List<string> { "<?xml version=\"1.0\" encoding=\"utf-8\"?>", "<Table>" };
        foreach (var record in sheet.Records)
        {
            var elements = record.Select(f => $"   <{f.Heading}>{SecurityElement.Escape(Sheet.TextOf(f.Cell))}</{f.Heading}>");
            lines.AddRange(["  <Row>", .. elements, "  </Row>"]);
        }

        File.WriteAllLines(xmlFile, [.. lines, "</Table>"], Encoding.UTF8);
    }

    /// <summary>The first sheet as objects, each heading naming a public property.</summary>
    public List<T> ConvertToList<T>() where T : class, new() => [.. FilledSheet(0)?.Records.Select(ObjectOf<T>) ?? []];

    private static T ObjectOf<T>((string Heading, object? Cell)[] record) where T : class, new()
    {
        var result = new T();
        foreach (var (heading, cell) in record)
        {
            if (cell != null && typeof(T).GetProperty(heading) is { CanWrite: true } property)
                property.SetValue(result, Convert.ChangeType(cell, property.PropertyType, CultureInfo.InvariantCulture));
        }

        return result;
    }

    private static string LuaValue(object? cell) => JsonSerializer.Serialize(cell ?? "", ReadableJson);
}
