namespace Ruze.Game.Platform;

/// <summary>
/// Marks the moments that a channel's own statistics would count. This channel has none; see <see cref="Analytics"/>.
/// </summary>
public sealed class TalkingdataManager
{
    public static TalkingdataManager Instance { get; } = new();

    public void Event(string msg) { }

    public void PageBegin(string msg) { }

    public void PageEnd(string msg) { }
}
