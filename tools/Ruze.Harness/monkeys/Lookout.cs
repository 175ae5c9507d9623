using System.Collections.Concurrent;
using static Ruze.Harness.PlayException;

namespace Ruze.Harness.Monkeys;

/// <summary>Watches for the faults that throw nothing: errors and missing resources in the log, and locks left shut.</summary>
internal sealed class Lookout : IDisposable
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

    private void Read(LogEntry entry)
    {
        if (entry is { Level: LogLevel.Error, Exception: null } || entry.Message.StartsWith(ResourcesMgr.MissingPrefix))
            complaints.Enqueue(entry.Message);
    }
}
