using Ruze.Game;
using Ruze.Game.Net.Loading;
using Ruze.Game.Net.Login;
using Ruze.Game.Net.Realtime;
using Ruze.Server;
using Ruze.Server.Accounts;
using Ruze.Server.Arranging;
using Ruze.Server.Login;

namespace Ruze.Harness;

// Set-ups with the real server, on the same data folder and the same clock as the client.
public sealed partial class TestGame
{
    private const string OpenId = "0123456789abcdef0123456789abcdef";

    private ServerOptions? serverOptions;
    private GameServer? server;

    public GameServer Server => server ?? throw new PlayException("This game was set up without a server.");

    public Wire Wire { get; private set; } = new();

    public Outside Outside { get; } = new();

    /// <summary>The real-time connections that the client has made, unless it <see cref="UsesRealSocket"/>.</summary>
    public List<ScriptedConnection> Connections { get; } = [];

    /// <summary>As if the server were given by its address: the game can't see what it keeps. Read at each start.</summary>
    public bool PlaysOnAnotherServer { get; set; }

    /// <summary>Off by default: a socket's thread keeps no step with the manual clock.</summary>
    public bool UsesRealSocket { get; set; }

    /// <summary>What the login button opens.</summary>
    public Credential Credential => dev ? Credential.Developer() : Credential.Store(OpenId);

    /// <summary>The player's account as the server has it stored now.</summary>
    public Account Account => Server.Inspect(Credential) ?? throw new PlayException("The player has no account yet.");

    /// <summary>A first start, at the loading screen. See <see cref="LogIn"/>.</summary>
    public static TestGame FromLoadingScreen(
        Action<AccountSetup>? arrange = null, int seed = 1, bool dev = false, Func<ServerOptions, ServerOptions>? server = null)
    {
        var game = WithServer(arrange, seed, dev, server);
        GameApp.Start(game.NewOptions());
        ApplyScript();
        game.Step();
        return game;
    }

    /// <summary>At rest in the hub after a real login; only the loading screen and the consent box are left out.</summary>
    public static TestGame LoggedIn(
        Action<AccountSetup>? arrange = null, int seed = 1, bool dev = false, Func<ServerOptions, ServerOptions>? server = null)
    {
        var game = WithServer(arrange, seed, dev, server);
        game.StartLoggedIn();
        return game;
    }

    /// <summary>Changes the account behind the client's back.</summary>
    public void Arrange(Action<AccountSetup> arrange) => Server.Arrange(Credential, arrange);

    /// <summary>Plays from the loading or the login screen into the hub, through the pointer.</summary>
    public void LogIn()
    {
        RunUntil(() => IsShowing("LoginBtn"));
        RunUntilIdle();
        if (IsShowing("isPrivacy"))
        {
            Tap("ReadToggle");
            Tap("SureButton");
        }

        Tap("LoginBtn");
        RunUntilIdle();
    }

    /// <summary>Ends client and server and starts both again on the same data folder, at the loading screen.</summary>
    public void Restart()
    {
        RestartServer();
        GameApp.Start(NewOptions());
        Step();
    }

    /// <summary>As <see cref="Restart"/>, but on to where <see cref="LoggedIn"/> ends.</summary>
    public void RestartLoggedIn()
    {
        RestartServer();
        StartLoggedIn();
    }

    /// <summary>Ends the server under the running client, and afterwards starts it again at the same address.</summary>
    public void WhileServerIsGone(Action play)
    {
        int port = new Uri(Server.BaseUrl).Port;
        Server.Dispose();
        server = null;
        try
        {
            play();
        }
        finally
        {
            server = GameServer.Start(serverOptions! with { Port = port });
        }
    }

    private static TestGame WithServer(
        Action<AccountSetup>? arrange, int seed, bool dev, Func<ServerOptions, ServerOptions>? adjust)
    {
        var game = new TestGame(seed, dev);
        var options = new ServerOptions
        {
            DataFolder = game.DataFolder,
            Dev = dev,
            Clock = game.Time,
            Seed = seed,
            Log = Log.Info,
        };
        game.serverOptions = adjust?.Invoke(options) ?? options;
        game.server = GameServer.Start(game.serverOptions);

        // After the start: beside no saved game, a store id would mean that one has been lost.
        File.WriteAllText(Path.Combine(game.DataFolder, LocalStoreLogin.FileName), OpenId);
        if (StartingScript != Script.Simplified)
            game.Arrange(account => account.Account.Settings = new() { Language = (int)StartingScript });
        if (arrange != null)
            game.Arrange(arrange);
        return game;
    }

    private void RestartServer()
    {
        Stage.Root.Destroy();
        Preferences.Save();
        Server.Dispose();
        server = GameServer.Start(serverOptions!);
        Wire = new Wire();
    }

    private void StartLoggedIn()
    {
        GameApp.Prepare(NewOptions());
        ApplyScript();
        OpenBundles();
        LoadingUI.ReadTables();
        Preferences.SetInt(ConsentBox.PreferenceKey, 1);
        UIManager.instance.ShowUI(nameof(LoginUI));
        UIManager.instance.LoginPanel!.OnLoginBtn();
        RunUntilIdle();
        if (!UIManager.instance.LoginPanel.isLogin)
            throw new PlayException($"The login failed. Last logged: {string.Join(" | ", LogLines.TakeLast(4))}");
    }

    private GameOptions NewOptions() => new()
    {
        DataFolder = DataFolder,
        Dev = dev,
        Seed = seed,
        Time = Time,
        ServerUrl = Task.FromResult(server?.BaseUrl ?? ""),
        FolderAccounts = server is null || PlaysOnAnotherServer ? null : new ServerAccounts(() => Server),
        Platform = new() { Http = Wire, Analytics = Outside, Browser = Outside, NewRealtimeClient = NewConnection },
    };

    private IRealtimeClient NewConnection()
    {
        if (UsesRealSocket)
            return new SocketIoClient();

        Connections.Add(new ScriptedConnection());
        return Connections[^1];
    }
}
