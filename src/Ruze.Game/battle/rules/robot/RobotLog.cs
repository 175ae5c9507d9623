using System.Text;

namespace Ruze.Game.Battle.Rules.Robot;

/// <summary>
/// The trace of the searches. One can run to thousands of lines, and the log writes each entry to disk at once, so the
/// lines are gathered and handed over together.
/// </summary>
internal static class RobotLog
{
    private static readonly PerRun<StringBuilder> Lines = new(() => new StringBuilder());

    public static void Note(string line) => Lines.Value.Append(line).Append('\n');

    public static void NoteChains(List<WayData> chains)
    {
        Note($"WayDataList attack count: {chains.Count(chain => chain.actionType == ActionType.Attack)}");
        Note("-------------------WayDataList begin");
        foreach (var chain in chains)
            Lines.Value.AppendCells(chain).Append($"===={chain.thisMoveIndex}\n");
        Note("-------------------WayDataList end");
    }

    public static void NotePath(WayData path) =>
        Lines.Value.Append($"伤害：{path.shanghai} 步数：{path.thisMoveIndex} ").AppendCells(path).Append('\n');

    public static void Flush()
    {
        var lines = Lines.Value;
        if (lines.Length > 0)
            Debuger.Log(lines.ToString(0, lines.Length - 1));
        lines.Clear();
    }

    private static StringBuilder AppendCells(this StringBuilder text, WayData path)
    {
        foreach (var cell in path.WayList)
            text.Append('-').Append(cell.Id);
        return text;
    }
}
