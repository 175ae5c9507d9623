using Google.Protobuf;
using Ruze.Game.Data.Local;
using Ruze.Game.Net.Proto;

namespace Ruze.Game.Net.Realtime;

// The events of the connection, and the three messages that the client sends.
public sealed partial class SocketManager
{
    public const string REQ_USER_LOGIN_GAME_SERVER = "0100";
    public const string RSP_USER_LOGIN_GAME_SERVER = "0101";
    public const string NTF_USER_LOGIN_GAME_SERVER = "0102";
    public const string REQ_USER_RELOGIN_GAME_SERVER = "0110";
    public const string RSP_USER_RELOGIN_GAME_SERVER = "0111";
    public const string NTF_USER_RELOGIN_GAME_SERVER = "0112";
    public const string REQ_USER_DISCONNECT_GAME_SERVER = "0120";
    public const string RSP_USER_DISCONNECT_GAME_SERVER = "0121";
    public const string REQ_HEARTBEAT = "1000";
    public const string RSP_HEARTBEAT = "1001";
    public const string NTF_USER_ONLINE = "1010";
    public const string NTF_USER_OFFLINE = "1011";
    public const string NTF_SERVER_STOP_UPDATE = "0460";

    /// <summary>The game has no rooms or matches, but the server wants an id for each.</summary>
    private const string OnlyId = "1";

    /// <summary>The serial number of the last message on this connection.</summary>
    private int SendIndex;

    /// <summary>Without a stored login the token is empty, and the server decides.</summary>
    private static (string Token, string Timestamp, string Sign) Credentials(StoredLogin? stored, string word)
    {
        var login = stored ?? new StoredLogin("", "", 0, 0);
        long now = login.ServerTimeNow;
        string sign = now < 0 ? "" : CommonUtil.md5Encrypt(CommonUtil.getRequestSign(word, login.AccessToken, now), 32);
        return (login.AccessToken, $"{now}", sign);
    }

    private void SendLogin(StoredLogin? login)
    {
        var message = new reqUserLoginMessage { Header = NextHeader(), Platform = CommonUtil.getPlatform(), RoomId = OnlyId };
        (message.TokenCode, message.Timestamp, message.Sign) = Credentials(login, "login");
        Send(REQ_USER_LOGIN_GAME_SERVER, message);
    }

    private void SendRelogin(StoredLogin? login)
    {
        var message = new reqUserReloginMessage { Header = NextHeader(), Platform = CommonUtil.getPlatform() };
        message.RoomId = message.MatchId = OnlyId;
        (message.TokenCode, message.Timestamp, message.Sign) = Credentials(login, "relogin");
        Send(REQ_USER_RELOGIN_GAME_SERVER, message);
    }

    private void SendHeartbeat() => Send(REQ_HEARTBEAT, new reqUserHeartbeatMessage { Header = NextHeader() });

    private MessageHeader NextHeader() => new() { SerialNumber = ++SendIndex };

    /// <summary>The argument is a string that holds JSON, not a JSON object.</summary>
    private void Send(string name, IMessage message) =>
        mysocket?.Emit(name, $$"""{"v":"{{Convert.ToBase64String(message.ToByteArray())}}"}""");
}
