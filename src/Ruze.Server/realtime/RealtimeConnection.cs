using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Ruze.Server.Http;

namespace Ruze.Server.Realtime;

/// <summary>One client's WebSocket, speaking Engine.IO 4 and, inside it, the main namespace of Socket.IO.</summary>
internal sealed class RealtimeConnection(WebSocket socket, GameEvents events) : IDisposable
{
    // The first digit of a packet is its Engine.IO type; after a 4 (message) comes the Socket.IO type.
    private const string Open = "0", Ping = "2", Pong = "3", Connect = "40", Event = "42";
    private const int MaxPayload = 16 * 1024;
    private const int PingIntervalMs = 25_000, PingTimeoutMs = 20_000;

    private readonly SemaphoreSlim sending = new(1);
    private readonly CancellationTokenSource life = new(PingIntervalMs + PingTimeoutMs);
    private readonly byte[] buffer = new byte[MaxPayload];
    private bool connected;

    public static async Task ServeAsync(HttpContext context, Dispatcher dispatcher, Admission admission)
    {
        if (admission.Admit(context.Request) == null)
        {
            dispatcher.RefuseBefore(Dispatcher.RealtimePath, Status.NotAllowed);
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }

        if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["EIO"] != "4")
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsync("Only Engine.IO 4 over WebSocket is spoken here.");
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        using var connection = new RealtimeConnection(socket, new GameEvents(dispatcher));
        await connection.RunAsync();
    }

    public void Dispose()
    {
        sending.Dispose();
        life.Dispose();
    }

    private async Task RunAsync()
    {
        var pinging = PingAsync();
        try
        {
            await SendAsync(Open + JsonSerializer.Serialize(new
            {
                sid = Guid.NewGuid(),
                upgrades = Array.Empty<string>(),
                pingInterval = PingIntervalMs,
                pingTimeout = PingTimeoutMs,
                maxPayload = MaxPayload,
            }));
            while (await ReceiveAsync() is { } packet && await HandleAsync(packet))
                life.CancelAfter(PingIntervalMs + PingTimeoutMs);
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, life.Token);
        }
        catch (Exception gone) when (gone is WebSocketException or OperationCanceledException or IOException)
        {
            // The client left without a word or stopped answering; there is nobody to tell.
        }
        finally
        {
            await life.CancelAsync();
            await pinging.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <summary>Returns whether the connection goes on: a farewell, nonsense and a bad login all end it.</summary>
    private async Task<bool> HandleAsync(string packet)
    {
        if (packet == Pong)
            return true;

        if (!connected && (packet == Connect || packet.StartsWith(Connect + "{")))
        {
            connected = true;
            await SendAsync(Connect + JsonSerializer.Serialize(new { sid = Guid.NewGuid() }));
            return true;
        }

        if (!connected || !packet.StartsWith(Event))
            return false;
        var (goesOn, answer) = await events.HandleAsync(packet[Event.Length..]);
        if (!goesOn)
            return false;
        if (answer != null)
            await SendAsync(Event + answer);
        return true;
    }

    /// <summary>The next packet; null if the client closes or sends something binary or too large.</summary>
    private async Task<string?> ReceiveAsync()
    {
        for (var length = 0; length < buffer.Length;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), life.Token);
            length += part.Count;
            if (part.MessageType != WebSocketMessageType.Text)
                break;
            if (part.EndOfMessage)
                return Encoding.UTF8.GetString(buffer, 0, length);
        }

        return null;
    }

    /// <summary>Runs on real time whatever the game's clock does, because the peer's time-out does too.</summary>
    private async Task PingAsync()
    {
        using var timer = new PeriodicTimer(TimeSpan.FromMilliseconds(PingIntervalMs));
        while (await timer.WaitForNextTickAsync(life.Token))
            await SendAsync(Ping);
    }

    private async Task SendAsync(string packet)
    {
        await sending.WaitAsync(life.Token);
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, life.Token);
        }
        finally
        {
            sending.Release();
        }
    }
}
