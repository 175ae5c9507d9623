using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using static Ruze.Harness.PlayException;

namespace Ruze.Harness.Monkeys;

/// <summary>
/// Watches for the faults that throw nothing: errors and missing resources in the log, faults of the server, and locks
/// left shut.
/// </summary>
internal sealed partial class Lookout : IDisposable
{
    private readonly ConcurrentQueue<string> complaints = [];

    public Lookout() => Log.Written += Read;

    /// <summary>For a game at rest.</summary>
    public static void RequireNoLock(TestGame game)
    {
        Require(UIManager.instance.isLoading == 0, "The busy indicator stays up.");
        if (UIManager.instance.nowUI?.PanelName != "War_Panel" || IsReading(game))
            return;

        var (war, screen) = (game.War, game.War.WP);
        Require(!screen.IsOver, "The battle is over, but its screen stays.");
        Require(!war.MapLock && !screen.AniLock, "The board stays locked.");
        Require(!war.IsTwoSided || war.PlayerIndex == 0, "The computer's turn doesn't end.");
    }

    public void RequireNothingAmiss()
    {
        if (complaints.TryDequeue(out string? complaint))
            throw new PlayException($"The log says: {complaint}");
    }

    public void Dispose() => Log.Written -= Read;

    /// <summary>Something lies over the board that waits for the player.</summary>
    private static bool IsReading(TestGame game) =>
        Array.Exists(["Guo", "Talk", "BuffTips", "Newbie", "StageRetry"], game.IsShowing) || game.War.WP.AddBG.ActiveSelf;

    /// <summary>The server answers a fault of its own with a status word, which the client shows as just one more tip.</summary>
    [GeneratedRegex(@"^\S+ failed: ")]
    private static partial Regex ServerFault { get; }

    private void Read(LogEntry entry)
    {
        if (entry is { Level: LogLevel.Error, Exception: null } || entry.Message.StartsWith(ResourcesMgr.MissingPrefix)
            || ServerFault.IsMatch(entry.Message))
        {
            complaints.Enqueue(entry.Message);
        }
    }
}
