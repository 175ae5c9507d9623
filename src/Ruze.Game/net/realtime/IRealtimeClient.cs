namespace Ruze.Game.Net.Realtime;

/// <summary>
/// One real-time connection. Its events are raised only inside <see cref="Dispatch"/>, and none after it is disposed.
/// </summary>
public interface IRealtimeClient : IDisposable
{
    event Action? Opened;

    event Action<Exception>? Failed;

    event Action? ConnectFailed;

    event Action? Closed;

    /// <summary>Has the handler called with the name of the server's event.</summary>
    void Subscribe(string name, Action<string> handler);

    /// <summary>Returns at once.</summary>
    void Connect(Uri address);

    /// <summary>Sends an event with one string argument. Events leave in the order given.</summary>
    void Emit(string name, string argument);

    /// <summary>Raises, on the caller's thread, what has happened since the last call.</summary>
    void Dispatch();
}
