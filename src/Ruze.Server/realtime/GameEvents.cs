using System.Text.Json;
using Google.Protobuf;
using Ruze.Game.Net.Proto;
using Ruze.Server.Http;
using Ruze.Server.Login;

namespace Ruze.Server.Realtime;

/// <summary>
/// The game's events on one connection: login, relogin and heartbeat. An event is an array of its name and one
/// string, whose text is {"v":"..."} around the message in base64.
/// </summary>
internal sealed class GameEvents(Dispatcher dispatcher)
{
    private const string Login = "0100", LoggedIn = "0101", Relogin = "0110", ReloggedIn = "0111";
    private const string Heartbeat = "1000", HeartbeatHeard = "1001";

    private bool admitted;

    /// <summary>
    /// The answer, if any, and false if the connection has to be closed. The client takes any answer to a login for a yes.
    /// </summary>
    public async Task<(bool GoesOn, string? Answer)> HandleAsync(string eventJson)
    {
        try
        {
            // Digits in front of the array would ask for an acknowledgement, which no event of the game has.
            using var document = JsonDocument.Parse(eventJson.AsMemory().TrimStart("0123456789"));
            var arguments = document.RootElement;
            var answer = arguments[0].GetString() switch
            {
                Login => await LogInAsync(reqUserLoginMessage.Parser.ParseFrom(Unwrap(arguments[1]))),
                Relogin => await LogInAgainAsync(reqUserReloginMessage.Parser.ParseFrom(Unwrap(arguments[1]))),
                Heartbeat => Wrap(HeartbeatHeard, new rspUserHeartbeatMessage
                {
                    Header = reqUserHeartbeatMessage.Parser.ParseFrom(Unwrap(arguments[1])).Header,
                }),
                _ => null,
            };
            return (admitted, answer);
        }
        catch (Exception malformed) when (malformed is JsonException or InvalidOperationException or IndexOutOfRangeException
            or KeyNotFoundException or FormatException or InvalidProtocolBufferException)
        {
            return (false, null);
        }
    }

    private async Task<string> LogInAsync(reqUserLoginMessage request)
    {
        await AdmitAsync("login", request.TokenCode, request.Timestamp, request.Sign);
        return Wrap(LoggedIn, new rspUserLoginMessage { Header = request.Header });
    }

    private async Task<string> LogInAgainAsync(reqUserReloginMessage request)
    {
        await AdmitAsync("relogin", request.TokenCode, request.Timestamp, request.Sign);
        return Wrap(ReloggedIn, new rspUserReloginMessage { Header = request.Header });
    }

    private async Task AdmitAsync(string word, string token, string timestamp, string sign) =>
        admitted = await dispatcher.AdmitsAsync(word, new Signature(token, long.TryParse(timestamp, out var time) ? time : null, sign));

    private static byte[] Unwrap(JsonElement argument)
    {
        using var payload = JsonDocument.Parse(argument.GetString() ?? "");
        return payload.RootElement.GetProperty("v").GetBytesFromBase64();
    }

    private static string Wrap(string name, IMessage message) =>
        JsonSerializer.Serialize(new[] { name, JsonSerializer.Serialize(new { v = message.ToByteArray() }) });
}
