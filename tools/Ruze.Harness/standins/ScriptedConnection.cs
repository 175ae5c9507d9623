/*
 * Records what its user asks for (address, subscriptions, emitted pairs) and lets a test play the
 * server by raising the events itself. Calls run straight through on the caller's thread. None
 * checks another's state, so events can be raised before Connect or after Dispose.
 */
using Ruze.Game.Net.Realtime;

namespace Ruze.Harness;

/// <summary>A real-time connection with no socket and no thread. It does nothing until a test makes it.</summary>
public sealed class ScriptedConnection : IRealtimeClient
{
    private readonly Dictionary<string, Action<string>> handlers = [];

    public event Action? Opened;

    public event Action<Exception>? Failed;

    public event Action? ConnectFailed;

    public event Action? Closed;

    public Uri? Address { get; private set; }

    public List<(string Name, string Argument)> Emitted { get; } = [];

    public bool IsDisposed { get; private set; }

    public void Open() => Opened?.Invoke();

    public void FailToConnect()
    {
        Failed?.Invoke(new IOException("Refused."));
        ConnectFailed?.Invoke();
    }

    public void Close() => Closed?.Invoke();

    /// <summary>
    /// The handler gets the name as its argument too; a name without a subscription is ignored.
    /// </summary>
    public void Receive(string name) => handlers.GetValueOrDefault(name)?.Invoke(name);

    public void Subscribe(string name, Action<string> handler) => handlers[name] = handler;

    public void Connect(Uri address) => Address = address;

    public void Emit(string name, string argument) => Emitted.Add((name, argument));

    public void Dispatch() { }

    public void Dispose() => IsDisposed = true;
}
