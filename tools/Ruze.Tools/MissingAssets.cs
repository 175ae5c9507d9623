using System.Collections.Concurrent;
using Ruze.Engine.Core;
using Ruze.Game.Framework;

namespace Ruze.Tools;

/// <summary>Collects the game's warnings about sprites, portraits, templates and sounds that it did not find.</summary>
internal sealed class MissingAssets : IDisposable
{
    private readonly ConcurrentQueue<string> complaints = new();

    public MissingAssets() => Log.Written += Note;

    /// <summary>The warnings since the last call, each once.</summary>
    public List<string> Take()
    {
        List<string> taken = [.. complaints.Distinct()];
        complaints.Clear();
        return taken;
    }

    public void Dispose() => Log.Written -= Note;

    private void Note(LogEntry entry)
    {
        if (entry.Message.StartsWith(ResourcesMgr.MissingPrefix, StringComparison.Ordinal))
            complaints.Enqueue(entry.Message);
    }
}
