/*
 * Turns workbooks into CSV table files that are named after the row classes. ConvertAll walks a
 * fixed list that pairs a workbook's file name with its conversion, building a new instance for
 * each. The constructor loads the sheets into memory; a conversion then only names sheet positions
 * and tables and leaves the work to Write, which fetches each sheet through FilledSheet, formats
 * its rows and saves the file beside the workbook. A failed read leaves the sheet list null, and
 * every conversion then ends without writing.
 */
using System.Text;

namespace Ruze.Tables.Workbooks;

/// <summary>Writes the sheets of a designer's workbook as table files into the folder where the workbook lies.</summary>
public sealed partial class ExcelUtility
{
    /// <summary>
    /// ConvertAll runs these pairs in this order, and logs the path of the first before it opens
    /// anything. Each lambda must pick the method whose sheet positions suit that workbook, because
    /// sheets are found by position and their names are not checked.
    /// </summary>
    private static readonly (string File, Action<ExcelUtility, Encoding> Convert)[] Workbooks =
    [
        ("配置表.xlsx", (book, encoding) => book.ConvertToCSV(encoding)),
        ("错误提示.xlsx", (book, encoding) => book.ConvertToErrorCSV(encoding)),
        ("资源表.xlsx", (book, encoding) => book.ConvertToZiYuanCSV(encoding)),
        ("武将配置表.xlsx", (book, encoding) => book.ConvertToHeroCSV(encoding)),
        ("武将列传.xlsx", (book, encoding) => book.ConvertToLieZhuanCSV(encoding)),
        ("技能配置表.xlsx", (book, encoding) => book.ConvertToJiNengCSV(encoding)),
        ("武将强化.xlsx", (book, encoding) => book.ConvertToQiangHuaCSV(encoding)),
        ("组合效果表.xlsx", (book, encoding) => book.ConvertToZuHeEffectConfigCSV(encoding)),
        ("属性说明表.xlsx", (book, encoding) => book.ConvertToValueConfigCSV(encoding)),
        ("技能强化.xlsx", (book, encoding) => book.ConvertToJiNengQiangHuaConfigCSV(encoding)),
        ("士兵配置表.xlsx", (book, encoding) => book.ConvertToShiBingPeiZhiConfigCSV(encoding)),
        ("多国语言表.xlsx", (book, encoding) => book.ConvertToLanguageConfigCSV(encoding)),
    ];

    private readonly List<Sheet>? mResultSet;
    private readonly string folder;
    private readonly Action<string>? log;

    /// <summary>Reads a workbook. One that is missing or broken is logged, and then converts to nothing.</summary>
    public ExcelUtility(string excelFile, Action<string>? log = null)
    {
        this.log = log;
        // A bare file name gives an empty folder, so its tables land in the current directory.
        folder = Path.GetDirectoryName(excelFile) ?? "";
        try
        {
            mResultSet = Sheet.ReadAll(excelFile);
        }
        catch (Exception error)
        {
            log?.Invoke(error.Message);
        }
    }

    /// <summary>Converts whichever of the twelve workbooks lie in the data folder.</summary>
    public static void ConvertAll(string dataFolder, Action<string>? log = null)
    {
        // Where the designer's workbooks are looked for.
        log?.Invoke(Path.Combine(dataFolder, Workbooks[0].File));
        foreach (var (file, convert) in Workbooks)
            convert(new ExcelUtility(Path.Combine(dataFolder, file), log), Encoding.UTF8);
    }

    public void ConvertToCSV(Encoding encoding)
    {
        // This only reports the failed read. The call still reaches Write, which stops at the
        // first sheet it asks for.
        if (mResultSet == null)
            log?.Invoke("ConvertToCSV error!");

        Write(encoding, (0, nameof(ChapterConfig)), (1, nameof(SectionConfig)), (2, nameof(ChessConfig)),
            (3, nameof(TalkConfig)), (4, nameof(NewbieConfig)), (5, nameof(MapConfig)));
    }

    public void ConvertToErrorCSV(Encoding encoding) => Write(encoding, (0, nameof(ErrorConfig)));

    public void ConvertToZiYuanCSV(Encoding encoding) => Write(encoding, (0, nameof(OutputConfig)));

    /// <summary>
    /// Positions count from 0, so this exports the second sheet; inserting a sheet before it would
    /// export the wrong one.
    /// </summary>
    public void ConvertToHeroCSV(Encoding encoding) => Write(encoding, (1, nameof(HeroConfig)));

    public void ConvertToLieZhuanCSV(Encoding encoding) => Write(encoding, KeyedLine, (1, nameof(LieZhuanConfig)),
        (2, nameof(LieZhuanSoldierConfig)), (3, nameof(LieZhuanPosConfig)), (4, nameof(LieZhuanIconConfig)));

    public void ConvertToJiNengCSV(Encoding encoding) =>
        Write(encoding, (0, nameof(JiNengConfig)), (3, nameof(PassiveSkillConfig)));

    public void ConvertToQiangHuaCSV(Encoding encoding) =>
        Write(encoding, (0, nameof(HeroXiaoHaoConfig)), (1, nameof(HeroQiangHuaConfig)));

    public void ConvertToZuHeEffectConfigCSV(Encoding encoding) =>
        Write(encoding, (0, nameof(ZuHeEffectConfig)), (1, nameof(WuJiangJiBanConfig)));

    public void ConvertToValueConfigCSV(Encoding encoding) => Write(encoding, (0, nameof(ValueConfig)));

    public void ConvertToJiNengQiangHuaConfigCSV(Encoding encoding) =>
        Write(encoding, (0, nameof(HeroJiNengExpendConfig)), (1, nameof(SoldierJiNengExpendConfig)));

    public void ConvertToShiBingPeiZhiConfigCSV(Encoding encoding) => Write(encoding, (0, nameof(SoldierConfig)));

    public void ConvertToLanguageConfigCSV(Encoding encoding) => Write(encoding, (0, nameof(LanguageConfig)));

    /// <summary>
    /// Every cell is followed by a comma, the last one included: the cells 1 and 20 give "1,20,"
    /// and a line break, where KeyedLine gives "1,20".
    /// </summary>
    private static string Line(string[] cells) => string.Concat(cells.Select(cell => cell + ",")) + "\r\n";

    /// <summary>The biography sheets leave out rows without a key, which would clash in the enemies' index.</summary>
    private static string KeyedLine(string[] cells) => cells is [not "", ..] ? string.Join(',', cells) + "\r\n" : "";

    /// <summary>
    /// Null stands for a failed read, a position past the last sheet and a sheet without rows
    /// alike, so callers need a single check.
    /// </summary>
    private Sheet? FilledSheet(int index) => mResultSet?.ElementAtOrDefault(index) is { Rows.Count: > 0 } sheet ? sheet : null;

    private void Write(Encoding encoding, params (int Sheet, string Table)[] tables) => Write(encoding, Line, tables);

    /// <summary>
    /// The first sheet that is absent or empty ends the call: tables listed before it are already
    /// on disk, and those after it are not tried.
    /// </summary>
    private void Write(Encoding encoding, Func<string[], string> line, params (int Sheet, string Table)[] tables)
    {
        foreach (var (index, table) in tables)
        {
            if (FilledSheet(index) is not { } sheet)
                return;

            var path = Path.Combine(folder, table + ".csv");
            log?.Invoke(path);
            // Cells become text in the invariant culture, so 1.5 keeps its point on every machine
            // instead of gaining a comma that would split it. Protect has to run on single cells,
            // before the line function adds the separating commas.
            var lines = sheet.Rows.Select(row => line([.. row.Select(Sheet.TextOf).Select(CsvQuotes.Protect)]));
            // An existing table is replaced. Unlike a failed read, a failed write is not caught
            // here, so it also ends ConvertAll.
            File.WriteAllText(path, string.Concat(lines), encoding);
        }
    }
}
