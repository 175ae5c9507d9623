namespace Ruze.Tables;

/// <summary>The text of one table as a grid of cells, with rows and columns counted from 1.</summary>
public sealed class CsvReaderByString
{
    /// <summary>What a line break inside a quoted cell is read as: these four characters, not a real break.</summary>
    public const string LineJoint = "/r/n";

    private readonly List<List<string>> rowAL = [];
    private readonly Dictionary<string, int> keyValue = [];

    /// <exception cref="FormatException">The quotes of the text do not match.</exception>
    public CsvReaderByString(string parseString, string fileName = "", Action<string>? log = null)
    {
        IsIndexed = fileName == nameof(LieZhuanSoldierConfig);
        using var lines = new StringReader(parseString);
        var pending = "";
        while (lines.ReadLine() is { } line)
        {
            pending = pending.Length == 0 ? line : pending + LineJoint + line;
            if (CsvQuotes.IfOddQuota(pending))
            {
                log?.Invoke(line);
                continue;
            }

            AddNewDataLine(pending, out var key);
            if (IsIndexed)
                keyValue.Add(key, RowCount - 1);
            pending = "";
        }

        log?.Invoke($"长度========={keyValue.Count}");
        if (pending.Length > 0)
            throw new FormatException("CSV文件的格式有错误");
    }

    public int RowCount => rowAL.Count;

    /// <summary>The width of the widest record.</summary>
    public int ColCount { get; private set; }

    /// <summary>Whether <see cref="KeyValue"/> is filled. Only the biography enemies are numerous enough to need it.</summary>
    public bool IsIndexed { get; }

    /// <summary>The 0-based number of each record, by its first cell as written.</summary>
    public IReadOnlyDictionary<string, int> KeyValue => keyValue;

    /// <summary>A cell; empty where its record is shorter than the widest.</summary>
    public string this[int row, int col]
    {
        get
        {
            CheckRowValid(row);
            CheckColValid(col);
            var cells = rowAL[row - 1];
            return col <= cells.Count ? cells[col - 1] : "";
        }
    }

    public void CheckRowValid(int row)
    {
        Require(row > 0, "行数不能小于0");
        Require(row <= RowCount, "没有当前行的数据");
    }

    public void CheckColValid(int col)
    {
        Require(col > 0, "列数不能小于0");
        Require(col <= ColCount, "没有当前列的数据");
    }

    /// <summary>Checks a limit on the rows to read, where -1 stands for none.</summary>
    public void CheckMaxRowValid(int maxRow)
    {
        Require(maxRow is -1 or > 0, "行数不能等于0或小于-1");
        Require(maxRow <= RowCount, "没有当前行的数据");
    }

    /// <summary>Checks a limit on the columns to read, where -1 stands for none.</summary>
    public void CheckMaxColValid(int maxCol)
    {
        Require(maxCol is -1 or > 0, "列数不能等于0或小于-1");
        Require(maxCol <= ColCount, "没有当前列的数据");
    }

    private static void Require(bool holds, string message)
    {
        if (!holds)
            throw new ArgumentException(message);
    }

    private void AddNewDataLine(string newDataLine, out string key)
    {
        var pieces = newDataLine.Split(',');
        key = pieces[0];
        var cells = new List<string>(pieces.Length);
        string? openCell = null;
        foreach (var piece in pieces)
        {
            var cell = openCell == null ? piece : openCell + "," + piece;
            var goesOn = openCell == null ? CsvQuotes.OpensCell(piece) : !CsvQuotes.IfOddEndQuota(piece);
            openCell = goesOn ? cell : null;
            if (!goesOn)
                cells.Add(CsvQuotes.GetHandleData(cell));
        }

        if (openCell != null)
            throw new FormatException("数据格式有问题");
        rowAL.Add(cells);
        ColCount = Math.Max(ColCount, cells.Count);
    }
}
