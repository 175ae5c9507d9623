/*
 * Checks ExcelUtility from real workbooks, written by Xlsx into a temporary folder, to the files
 * it makes of them. ConvertAll looks for workbooks by their fixed names and turns sheets into CSV
 * tables, which are read back through a TableSet or as plain text. A single workbook is also
 * exported as JSON, Lua, XML and a list of objects.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Ruze.Tables.Workbooks;

namespace Ruze.Tables.Tests.Workbooks;

public sealed class ExcelUtilityTests : IDisposable
{
    private readonly TableFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Sheets_become_tables_that_read_back_cell_for_cell()
    {
        // Sheets are matched to tables by position, as Xlsx names them only Sheet1, Sheet2 and so
        // on; here the second becomes HeroConfig. The line feed in the name returns as /r/n, and
        // the null cell as an empty string.
        Xlsx.Write(folder["武将配置表.xlsx"],
            [["notes"]],
            [["Id", "name", "icon", "baseHp"], ["int"], [101020106, "關,\"羽\"\n雲長", null, 1.5]]);

        ExcelUtility.ConvertAll(folder.Path);

        var hero = Assert.Single(folder.Open().All<HeroConfig>());
        Assert.Equal((101020106, "關,\"羽\"/r/n雲長", "", 1.5f), (hero.Id, hero.name, hero.icon, hero.baseHp));
    }

    [Fact]
    public void Conversion_stops_at_the_first_empty_sheet_and_skips_those_not_asked_for()
    {
        // This file must survive: the empty third sheet ends the conversion of the first workbook
        // before "talk" is reached. In the second workbook the empty sheet stops nothing, because
        // only its first and fourth sheets are converted.
        folder.With("TalkConfig", "older");
        Xlsx.Write(folder["配置表.xlsx"], [["volumes"]], [["levels"]], [], [["talk"]]);
        Xlsx.Write(folder["技能配置表.xlsx"], [["skills"]], [], [["draft"]], [["passives"]]);

        ExcelUtility.ConvertAll(folder.Path);

        // The comma after each value is expected, since these tables are written with one behind
        // every cell.
        Assert.Equal(
            ["ChapterConfig volumes,", "JiNengConfig skills,", "PassiveSkillConfig passives,", "SectionConfig levels,",
                "TalkConfig older"],
            Directory.GetFiles(folder.Path, "*.csv").Order()
                .Select(file => $"{Path.GetFileNameWithoutExtension(file)} {File.ReadAllText(file).Trim()}"));
    }

    [Fact]
    public void Biography_rows_without_a_key_leave_no_line()
    {
        Xlsx.Write(folder["武将列传.xlsx"], [], [["Id", "Name"], [null, "a remark"], [1, "first"]]);

        ExcelUtility.ConvertAll(folder.Path);

        // The empty first sheet does not keep the second from being converted, and these lines end
        // without a trailing comma.
        Assert.Equal("Id,Name\r\n1,first\r\n", File.ReadAllText(folder["LieZhuanConfig.csv"]));
    }

    [Fact]
    public void Missing_and_broken_workbooks_are_logged_and_write_nothing()
    {
        // This workbook exists but cannot be opened, while 资源表.xlsx is not there at all; both must
        // be logged without stopping the run.
        File.WriteAllText(folder["配置表.xlsx"], "not a workbook");

        ExcelUtility.ConvertAll(folder.Path, folder.Log.Add);

        Assert.Equal(folder["配置表.xlsx"], folder.Log[0]);
        Assert.Contains("ConvertToCSV error!", folder.Log);
        Assert.Contains(folder.Log, line => line.Contains("资源表.xlsx"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.csv"));
    }

    [Fact]
    public void The_other_exports_keep_numbers_and_escape_text()
    {
        Xlsx.Write(folder["book.xlsx"], [["Id", "Name"], [7, "<\"甲\">"]]);
        var book = new ExcelUtility(folder["book.xlsx"]);

        book.ConvertToJson(folder["json"], Encoding.UTF8);
        book.ConvertToLua(folder["lua"], Encoding.UTF8);
        book.ConvertToXml(folder["xml"]);

        // The cast to int fails on a JSON string, so it also proves that 7 was written as a
        // number.
        Assert.Equal(7, (int?)JsonNode.Parse(File.ReadAllText(folder["json"]))?[0]?["Id"]);
        Assert.Contains("\t\t\t\"Name\" = \"<\\\"甲\\\">\",", File.ReadAllLines(folder["lua"]));
        Assert.Equal("<\"甲\">", XDocument.Load(folder["xml"]).Descendants("Name").Single().Value);
        // Entry is a record, so the two are compared by their values.
        Assert.Equal(new Entry { Id = 7, Name = "<\"甲\">" }, Assert.Single(book.ConvertToList<Entry>()));
    }

    /// <summary>
    /// The property names equal the header cells of the sheet above.
    /// </summary>
    private sealed record Entry
    {
        public int Id { get; set; }

        public string Name { get; set; } = "";
    }
}
