/*
 * Covers how a TableSet loads CSV files from a folder: which cells and rows it accepts, how
 * lookups by number and by text differ, and when a loaded table is kept. Most tests write a file
 * through TableFolder, whose With returns a fresh set, and then query that set. One test goes
 * through the static GameConfigDataBase instead and ends by resetting it, since its tables are
 * shared by the whole process.
 */
namespace Ruze.Tables.Tests;

public sealed class TableSetTests : IDisposable
{
    private readonly TableFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Bad_cells_keep_their_defaults_and_rows_without_a_key_of_their_own_are_dropped()
    {
        // The second line is skipped whatever it holds. The misspelt "naem" matches no field, so
        // name stays empty; " 2 " is read as 2, while "two" and the overflowing -1e39 leave 0. The
        // row without an Id and the second 9 are dropped, and 007 becomes key 7.
        var tables = folder.With("HeroConfig",
            "Id,baseHp,camp,naem,icon", "1,2,3,notes,notes", "9,1.5, 2 ,x,a", ",1,1,x,b", "007,1e2,two,x,c", "9,8,4,x,d",
            "8,-1e39,1,x,e");

        Assert.Equal(
            [(9, 1.5f, 2, "", "a"), (7, 100f, 0, "", "c"), (8, 0f, 1, "", "e")],
            tables.All<HeroConfig>().Select(hero => (hero.Id, hero.baseHp, hero.camp, hero.name, hero.icon)));
        Assert.Same(tables.All<HeroConfig>()[1], tables.Find<HeroConfig>(7));
        // A text key is not parsed, so "007" misses the row stored under 7 and the miss is logged.
        Assert.Null(tables.Find<HeroConfig>("007"));
        Assert.Equal("HeroConfig没有相应的key：007", folder.Log[^1]);
    }

    [Fact]
    public void One_row_is_found_by_its_first_cell_as_written_without_hiding_the_others()
    {
        var tables = folder.With("LieZhuanPosConfig", "Id,playerPos", "1,notes", "007,3.4", "8,5");

        // FindOne compares the raw text of the first cell, so here "007" matches and "7" does not;
        // "1" sits on the skipped second line. Calling All afterwards shows that a single lookup
        // does not leave a table of one row behind.
        Assert.Equal("3.4", tables.FindOne<LieZhuanPosConfig>("007")?.playerPos);
        Assert.Null(tables.FindOne<LieZhuanPosConfig>("7"));
        Assert.Null(tables.FindOne<LieZhuanPosConfig>("1"));
        Assert.Equal(2, tables.All<LieZhuanPosConfig>().Count);
    }

    [Fact]
    public void The_enemy_index_finds_every_row_and_refuses_unknown_and_repeated_keys()
    {
        string[] lines = ["Id,Name", "int,text", "5,first", "6,last"];
        var tables = folder.With("LieZhuanSoldierConfig", lines);

        Assert.Equal("last", tables.FindOne<LieZhuanSoldierConfig>("6")?.Name);
        Assert.Equal("first", tables.FindOne<LieZhuanSoldierConfig>("5")?.Name);
        // For this table an unknown key throws instead of giving null, and a repeated key throws
        // even when another key is sought.
        Assert.Throws<KeyNotFoundException>(() => tables.FindOne<LieZhuanSoldierConfig>("7"));
        Assert.NotSame(tables.FindOne<LieZhuanSoldierConfig>("5"), folder.Open().FindOne<LieZhuanSoldierConfig>("5"));
        Assert.Throws<ArgumentException>(() =>
            folder.With("LieZhuanSoldierConfig", [.. lines, "5,again"]).FindOne<LieZhuanSoldierConfig>("6"));
    }

    [Fact]
    public void A_load_in_steps_pauses_every_200_rows()
    {
        // The 448 rows and two heading lines make the total of 450 that progress reports.
        var tables = folder.With("ChapterConfig", ["Id", "int", .. Enumerable.Range(1, 448).Select(id => $"{id}")]);
        var progress = (0, 0);

        // The lazy Select reads progress at each pause, so the first two entries show pauses
        // before any report. The file is deleted next, so All can only answer from what the steps
        // loaded.
        var pauses = tables.LoadInSteps<ChapterConfig>((row, rows) => progress = (row, rows)).Select(_ => progress).ToList();
        File.Delete(folder["ChapterConfig.csv"]);

        Assert.Equal([(0, 0), (0, 0), (200, 450), (400, 450)], pauses);
        Assert.Equal(448, tables.All<ChapterConfig>().Count);
    }

    [Fact]
    public void A_missing_table_is_an_error_and_is_not_remembered_as_empty()
    {
        var tables = folder.Open();
        Assert.Throws<FileNotFoundException>(() => tables.All<ChapterConfig>());

        // The set returned here is ignored on purpose: the older one, which has already failed
        // once, must now find the file.
        folder.With("ChapterConfig", "Id", "int", "1");

        Assert.Single(tables.All<ChapterConfig>());
    }

    [Fact]
    public void A_converted_table_wins_over_the_shipped_one_until_a_reset()
    {
        folder.With("ChapterConfig", "Id,Name", "int,text", "1,draft");
        GameConfigDataBase.Reset(TableSource.ConvertedFirst(folder.Path));
        // Put replaces hero 3 in its place, so guanyu still follows it.
        GameConfigDataBase.Tables.Put(new HeroConfig { Id = 3, icon = "stand-in" });

        Assert.Equal("draft", GameConfigDataBase.GetConfigData<ChapterConfig>(1)?.Name);
        Assert.Equal(["stand-in", "guanyu"], GameConfigDataBase.GetConfigDatas<HeroConfig>().Take(2).Select(hero => hero.icon));

        // Without an argument, Reset returns to the shipped tables and also drops the row that was
        // put in.
        GameConfigDataBase.Reset();

        Assert.NotEqual("draft", GameConfigDataBase.GetConfigData<ChapterConfig>(1)?.Name);
        Assert.Equal("liubei", GameConfigDataBase.GetConfigData<HeroConfig>(3)?.icon);
    }

    /// <summary>
    /// Carriage returns are trimmed, the blank line is skipped and a third cell is ignored.
    /// </summary>
    [Fact]
    public void A_name_list_gives_the_second_cell_of_each_line_below_the_header() =>
        Assert.Equal(["趙", "諸葛"], folder.With("姓", "Id,Name\r", "1,趙\r", "", "2,諸葛,note").Surnames());
}
