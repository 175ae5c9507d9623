/*
 * Tallies what the monkeys do and prints the totals. Callers report events one at a time: actions
 * are counted under the panel that is open at that moment, spoiled requests under their path and
 * kind of mishap. The counters only grow, so one instance can gather several outings before Print
 * writes its report.
 */
namespace Ruze.Harness.Monkeys;

/// <summary>Where the monkeys of a run have acted, and how often.</summary>
public sealed class Sights
{
    private readonly SortedDictionary<string, int> actions = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int[]> mishaps = new(StringComparer.Ordinal);

    private int framesDrawn, comparisons;

    internal void Drawn() => framesDrawn++;

    internal void Compared() => comparisons++;

    internal void Called(string path) => mishaps.TryAdd(path, new int[Enum.GetValues<Mishap>().Length]);

    /// <summary>
    /// Called must have entered the path before, as no row is made here. The mishap's value is the
    /// column, so the values must run from 0 without gaps.
    /// </summary>
    internal void Spoiled(string path, Mishap mishap) => mishaps[path][(int)mishap]++;

    internal void Count(TestGame game)
    {
        string panel = UIManager.instance.nowUI?.PanelName ?? "no panel";
        if (panel == "War_Panel")
            panel += $" {game.War.gameType}";
        actions[panel] = actions.GetValueOrDefault(panel) + 1;
    }

    public void Print()
    {
        var panels = typeof(BaseUI).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract);
        // Battles are counted as "War_Panel" plus the game type, so each key is cut at its first
        // space before it is compared with the class names.
        var missed = panels.Select(type => type.Name).Except(actions.Keys.Select(name => name.Split(' ')[0]));
        var counts = actions.Select(pair => $"{pair.Key} {pair.Value}");
        Console.WriteLine($"{actions.Values.Sum()} actions: {string.Join(", ", counts)}");
        Console.WriteLine($"Panels not reached: {string.Join(", ", missed.DefaultIfEmpty("none"))}");
        if (framesDrawn > 0)
            Console.WriteLine($"{framesDrawn} frames drawn; at rest, {comparisons} drawings compared with the stage");
        if (mishaps.Count > 0)
            PrintPaths();
    }

    private void PrintPaths()
    {
        Console.WriteLine($"{mishaps.Values.Sum(counts => counts.Sum())} mishaps on {mishaps.Count} paths "
            + $"({string.Join(", ", Enum.GetNames<Mishap>())}):");
        foreach (var (path, counts) in mishaps)
            Console.WriteLine($"{string.Concat(counts.Select(count => $"{count,5}"))}  {path}");
    }
}
