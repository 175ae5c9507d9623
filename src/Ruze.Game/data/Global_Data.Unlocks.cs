namespace Ruze.Game.Data;

// The player level from which each feature is open.
public sealed partial class Global_Data
{
    /// <summary>The market.</summary>
    public int JiShiLevel { get; } = 4;

    /// <summary>The daily tasks, and with them the weekly sign-in.</summary>
    public int MissionLevel { get; } = 4;

    /// <summary>The troops.</summary>
    public int BingYingLevel { get; } = 7;

    /// <summary>The line-up.</summary>
    public int BuZhenLevel { get; } = 3;

    /// <summary>Versus.</summary>
    public int PKLevel { get; } = 5;

    /// <summary>Campaign volume n at index n - 1.</summary>
    public IReadOnlyList<int> FenZhengLevel { get; } = [1, 8, 11, 15, 18];

    /// <summary>Biography book n at index n - 1; the first also opens the screen.</summary>
    public IReadOnlyList<int> LieZuanLevel { get; } = [3, 6, 10, 13, 15, 17, 19, 21, 23, 25, 15];

    /// <summary>Biography difficulty d at index d - 1.</summary>
    public IReadOnlyList<int> LieZuanDifficuliculty { get; } = [3, 13, 19];
}
