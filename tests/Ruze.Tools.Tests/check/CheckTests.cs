/*
 * Runs the table and asset check on a temporary folder, spoils one thing in it and looks at the
 * faults that this adds. The constructor fills the folder with copies of the shipped tables for
 * each test case, and Dispose deletes it, so no case sees another's damage. The tests hand their
 * change to FaultsAddedBy, which runs the check before and after it and returns the difference as
 * text. Faults that are there from the start, such as those for the absent assets, thereby cancel
 * out.
 */
using Ruze.Tables;
using Ruze.Tools.Check;

namespace Ruze.Tools.Tests.Check;

/// <summary>Each test spoils a copy of the shipped tables. The copy has no assets, so only what a change adds counts.</summary>
public sealed class CheckTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("ruze-check").FullName;

    public CheckTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "GameConfig"));
        foreach (var file in Directory.GetFiles(TableSource.ShippedFolder))
            File.Copy(file, PathOf(Path.GetFileNameWithoutExtension(file)));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// A case without an id spoils the last row of its table. One with an id needs that very row,
    /// because the form that its text must have depends on the row's other cells, as the parts of a
    /// skill's Value do on its type.
    /// </summary>
    [Theory]
    [InlineData("HeroConfig", "baseHp", "6OO", "is not a number")]
    [InlineData("HeroConfig", "Id", "3", "repeats the key of row 3")]
    [InlineData("HeroConfig", "skillIds", "101.201.301.999", "'999' has no row in JiNengConfig")]
    [InlineData("HeroConfig", "name", "hero.nobody", "has no row in LanguageConfig")]
    [InlineData("LanguageConfig", "Fanti", "戰\U0010FFFD", "U+10FFFD")]
    [InlineData("JiNengConfig", "Value", "3|55|30%", "'55' is not a percentage", "101")]
    [InlineData("JiNengConfig", "Value", "4|3|110%", "must have 5 parts", "121")]
    [InlineData("JiNengConfig", "Info", "skill.type1.info", "needs 3 values", "103")]
    [InlineData("JiNengConfig", "CD", "0", "is less than 1", "103")]
    [InlineData("PassiveSkillConfig", "Effect", "1;0;1:5%:1", "must have 4 parts")]
    [InlineData("PassiveSkillConfig", "Conditions", "2:0|22:0", "'22' is not from 1 to 21")]
    [InlineData("WuJiangJiBanConfig", "effect", "209:20", "'209' is none of", "21")]
    [InlineData("WuJiangJiBanConfig", "effect", "108:5%:30", "'30' is not a member", "21")]
    [InlineData("ZuHeEffectConfig", "effect", "108:3%|6%", "must have 5 parts")]
    [InlineData("HeroJiNengExpendConfig", "Level1", "21", "is not from 1 to 20")]
    [InlineData("RivalConfig", "Level", "51", "'51' has no row in PlayerLevelConfig")]
    [InlineData("RivalConfig", "SkillLevel", "5", "is not from 1 to 4")]
    public void A_spoilt_cell_is_reported_with_its_place(string table, string column, string text, string part, string id = "")
    {
        var lines = File.ReadAllLines(PathOf(table));
        // The comma after the id keeps 21 from matching 210. An id that is not found gives -1, and
        // the next line then throws.
        var index = id == "" ? lines.Length - 1 : Array.FindIndex(lines, line => line.StartsWith(id + ","));
        // A plain split knows no quotes, so a row picked for a case must have no quoted comma
        // before the spoilt column.
        var cells = lines[index].Split(',');
        cells[Array.IndexOf(lines[0].Split(','), column)] = text;
        lines[index] = string.Join(',', cells);

        var faults = FaultsAddedBy(() => File.WriteAllLines(PathOf(table), lines));

        Assert.Contains(faults, fault => fault.StartsWith($"GameConfig/{table}.csv, row {index + 1}, column {column}:")
            && fault.Contains(part));
    }

    [Theory]
    [InlineData("ErrorConfig", "Id,Tipps\n,\n", "column Tips is missing")]
    [InlineData("ErrorConfig", "Id,Tips\n,\nword,one, two\n", "row 3, column 3: ' two' belongs to no field")]
    [InlineData("ErrorConfig", "Id,Tips\n,\nword,\"open\n", "CSV文件的格式有错误")]
    [InlineData("姓", "Id,Name\n趙\n", "no second cell")]
    public void A_broken_file_is_reported_and_the_check_goes_on(string table, string text, string part) =>
        Assert.Contains(FaultsAddedBy(() => File.WriteAllText(PathOf(table), text)), fault => fault.Contains(part));

    [Theory]
    [InlineData("4:9001^1&9001^2|10:0^2-9001<9001|12:9001^1-(9001.9001)", null)]
    [InlineData("12:9001^1-9001", "is not of the form 12:K^N-(K{.K})")]
    [InlineData("7:9001-9001.9002", "'9002' has no row in ChessConfig")]
    [InlineData("17:1", "is not from 1 to 16")]
    public void Piece_rules_follow_their_forms(string rules, string? part)
    {
        // Adds a piece 9001 with nothing but its id and its fifth cell, the rules. The other cells
        // are empty and may bring faults of their own, so only those of column Value are kept.
        // Rules may name 9001 itself, as the row exists by the time they are checked.
        var faults = FaultsAddedBy(() => File.AppendAllText(PathOf("ChessConfig"), $"9001,,,,{rules}\n"))
            .Where(fault => fault.Contains("column Value"));

        if (part == null)
            Assert.Empty(faults);
        else
            Assert.Contains(part, Assert.Single(faults));
    }

    [Fact]
    public void Names_in_the_code_are_looked_up_among_the_assets()
    {
        Write("assets/music/touch.ogg", "");
        Write("assets/sprites/Icons/lock.svg", "");

        var faults = FaultsAddedBy(() => Write("src/Ruze.Game/Panel.cs", """
            playEffect("touch", 0);
            playEffect("skill_" + type, 0);
            playEffect("tuoch", 0);
            Kit.Picture("Lock", isOpen ? "Icons/lock" : "Icons/lokc");
            Spawn("Map/Chest", Node.Child("Map/Layer"), Spawn("Map/Chess"));
            """));

        // Exactly these three faults may appear, in this order. A name put together at run time,
        // as "skill_" + type, is not reported, and both branches of a conditional are looked up.
        // Column 13 is the first letter inside the quotes: playEffect takes 10 columns, the
        // bracket and the quote two more.
        Assert.Collection(
            faults,
            fault => Assert.EndsWith("Panel.cs, row 3, column 13: 'tuoch' is not a sound", fault),
            fault => Assert.Contains("'Icons/lokc' is neither", fault),
            fault => Assert.Contains("'Map/Chest' is neither", fault));
    }

    private string PathOf(string table) => Path.Combine(root, "GameConfig", table + ".csv");

    private void Write(string file, string text)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private List<string> FaultsAddedBy(Action change)
    {
        // Must run before the change. Except then drops what both runs found, which needs faults
        // of separate runs to compare as equal by their content.
        var before = CheckVerb.Run(root, Discover.All<ICheckRule>());
        change();
        return [.. CheckVerb.Run(root, Discover.All<ICheckRule>()).Except(before).Select(fault => fault.ToString())];
    }
}
