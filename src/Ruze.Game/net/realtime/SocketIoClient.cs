/*
 * Bridges a background socket task and the thread that calls Dispatch. Outgoing events wait in a
 * channel that RunAsync drains one at a time, which keeps their order. Whatever the socket reports
 * is queued as an action and runs only when Dispatch takes it out. Subscribe must come before
 * Connect, because the handlers are copied onto the socket as it is built.
 */
using System.Collections.Concurrent;
using System.Threading.Channels;
using SocketIOClient;
using SocketIOClient.Common;

namespace Ruze.Game.Net.Realtime;

/// <summary>
/// Socket.IO over WebSocket, Engine.IO 4. One background task owns the socket from its opening to its disposal.
/// </summary>
internal sealed class SocketIoClient : IRealtimeClient
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);

    private readonly Dictionary<string, Action<string>> handlers = [];
    private readonly ConcurrentQueue<Action> happened = new();
    private readonly Channel<(string Name, string Argument)> outbox =
        System.Threading.Channels.Channel.CreateUnbounded<(string, string)>();

    private bool disposed;

    public event Action? Opened;

    public event Action<Exception>? Failed;

    public event Action? ConnectFailed;

    public event Action? Closed;

    /// <summary>
    /// A second handler for the same name replaces the first.
    /// </summary>
    public void Subscribe(string name, Action<string> handler) => handlers[name] = handler;

    public void Connect(Uri address) => Task.Run(() => RunAsync(address));

    /// <summary>
    /// Events given before the connection opens wait in the unbounded channel.
    /// </summary>
    public void Emit(string name, string argument) => outbox.Writer.TryWrite((name, argument));

    public void Dispatch()
    {
        // The flag is checked before every action, since a handler may dispose this client and the
        // rest must then stay unraised.
        while (!disposed && happened.TryDequeue(out var raise))
            raise();
    }

    public void Dispose()
    {
        disposed = true;
        // Ends the read loop in RunAsync once the events already queued are sent; the disconnect
        // follows.
        outbox.Writer.TryComplete();
    }

    private async Task RunAsync(Uri address)
    {
        bool opened = false;
        try
        {
            using var socket = NewSocket(address);
            await socket.ConnectAsync().WaitAsync(ConnectTimeout);
            opened = true;
            happened.Enqueue(() => Opened?.Invoke());

            await foreach (var (name, argument) in outbox.Reader.ReadAllAsync())
                await socket.EmitAsync(name, [argument]);
            await socket.DisconnectAsync().WaitAsync(ConnectTimeout);
        }
        catch (Exception error)
        {
            happened.Enqueue(() => Failed?.Invoke(error));
            // A failure after opening counts as a close, an earlier one as a failed connect.
            happened.Enqueue(() => (opened ? Closed : ConnectFailed)?.Invoke());
        }
    }

    private SocketIO NewSocket(Uri address)
    {
        // The library takes the address's path for a namespace, and writes the query itself.
        var socket = new SocketIO(new Uri(address, "/"), new SocketIOOptions
        {
            Path = address.AbsolutePath.TrimEnd('/'),
            EIO = EngineIO.V4,
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = ConnectTimeout,
        });

        socket.OnError += (_, text) => happened.Enqueue(() => Failed?.Invoke(new IOException(text)));
        socket.OnDisconnected += (_, _) => happened.Enqueue(() => Closed?.Invoke());
        foreach (var (name, handler) in handlers)
        {
            socket.On(name, _ =>
            {
                // Only the event's name is passed on; its payload is not read.
                happened.Enqueue(() => handler(name));
                return Task.CompletedTask;
            });
        }

        return socket;
    }
}
