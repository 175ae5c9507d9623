using Ruze.Game.Data.Local;

namespace Ruze.Game.Net.Realtime;

/// <summary>Keeps one real-time connection open while the player is logged in: login, heartbeat, and a few retries.</summary>
public sealed partial class SocketManager : Component
{
    private const int MAX_RECONNECT_COUNT = 5;
    private const float RetrySeconds = 20;
    private const float HeartbeatSeconds = 10;

    /// <summary>Only while this is set is a lost connection tried again.</summary>
    public bool isLogin;

    private IRealtimeClient? mysocket;
    private Routine? heartbeat;

    /// <summary>The last connection was lost, not logged out of, so the next one opens with the relogin message.</summary>
    private bool isReConnect;
    private int reconnectCount;
    private float reConnectTime;

    private static readonly PerRun<SocketManager> Registered = new(() => null!);

    public static SocketManager instance
    {
        get => Registered.Value;
        private set => Registered.Value = value;
    }

    public bool isConnect { get; private set; }

    /// <summary>The server has answered the login on this connection.</summary>
    public bool IsAuthenticated => heartbeat != null;

    /// <summary>Opens a new connection to the address that the login reply named.</summary>
    public void StarConnect()
    {
        CloseConnect(isLogout: !isReConnect);
        if (AddressOf(Global_Data.Instance.clientIp, Global_Data.Instance.clientPort) is not { } address)
        {
            Log.Warning("socket--------The login reply names no valid host and port.");
            return;
        }

        mysocket = GameApp.Options.Platform.NewRealtimeClient();
        mysocket.Opened += OnOpen;
        mysocket.Failed += OnError;
        mysocket.ConnectFailed += OnConnectFailed;
        mysocket.Closed += OnClose;
        mysocket.Subscribe(RSP_USER_LOGIN_GAME_SERVER, OnData);
        mysocket.Subscribe(RSP_USER_RELOGIN_GAME_SERVER, OnData);
        mysocket.Subscribe(RSP_HEARTBEAT, OnData);
        mysocket.Connect(address);
        reconnectCount++;
    }

    public void CloseConnect(bool isLogout)
    {
        isConnect = false;
        isReConnect = !isLogout;
        SendIndex = 0;
        mysocket?.Dispose();
        mysocket = null;
        heartbeat?.Stop();
        heartbeat = null;
    }

    public void InitReconnect() => (reconnectCount, isReConnect) = (0, false);

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        mysocket?.Dispatch();
        reConnectTime = isConnect || !isLogin ? 0 : reConnectTime + Clock.Delta;
        if (reConnectTime < RetrySeconds)
            return;

        reConnectTime = 0;
        if (reconnectCount > MAX_RECONNECT_COUNT)
            return;

        LogReply($"重连{reconnectCount}");
        StarConnect();
    }

    protected override void OnDestroy() => CloseConnect(isLogout: true);

    /// <summary>Both texts come from the server; anything but a host and a port could steer the token somewhere else.</summary>
    private static Uri? AddressOf(string host, string port) =>
        Uri.CheckHostName(host) != UriHostNameType.Unknown && ushort.TryParse(port, out ushort number) && number > 0
            ? new UriBuilder("ws", host, number, "/socket.io/", "?EIO=4&transport=websocket").Uri
            : null;

    private static void LogEvent(string name) => Debuger.Log(name + new string('=', 74));

    private static void LogReply(string name) => Debuger.Log(name + new string('=', 34));

    private static void OnError(Exception error) => LogEvent(nameof(OnError));

    private static void OnConnectFailed() => LogEvent(nameof(OnConnectFailed));

    /// <summary>
    /// Without the local database nothing is sent: the connection stays open but unauthenticated, and is not retried.
    /// </summary>
    private void OnOpen()
    {
        LogEvent("Open");
        isConnect = true;
        if (!LoginStorage.TryRead(out var login))
            return;

        if (isReConnect)
            SendRelogin(login);
        else
            SendLogin(login);
    }

    private void OnClose()
    {
        LogEvent(nameof(OnClose));
        CloseConnect(isLogout: false);
    }

    private void OnData(string name)
    {
        if (name == RSP_HEARTBEAT)
            return;

        heartbeat ??= StartRoutine(HeartBeat3()).InBackground();
        LogReply(name == RSP_USER_LOGIN_GAME_SERVER ? "登陆回调" : "重登录回调");
        InitReconnect();
    }

    private IEnumerator<Wait> HeartBeat3()
    {
        while (true)
        {
            SendHeartbeat();
            yield return Wait.Seconds(HeartbeatSeconds);
        }
    }
}
