/*
 * Checks how SocketManager logs in, beats, reconnects and gives up, mostly on scripted connections
 * that a test opens, feeds and closes by hand. Connect sets the address, marks the player as
 * logged in and returns the newest connection, while game.Connections keeps them in order of
 * creation, so an index tells which attempt is meant. The last test uses a real socket and a real
 * server, where AwaitSocket must keep the frames turning because replies arrive on another thread.
 */
using Ruze.Game.Net;
using Ruze.Game.Net.Proto;
using Ruze.Game.Net.Realtime;

namespace Ruze.Game.Tests.Net;

public class RealtimeTests
{
    private static SocketManager Manager => SocketManager.instance;

    [Fact]
    public void One_heartbeat_runs_after_the_login_reply_however_often_it_comes()
    {
        using var game = TestGame.Bare();
        var connection = Connect(game);
        Assert.Equal("ws://example.org:8080/socket.io/?EIO=4&transport=websocket", $"{connection.Address}");

        connection.Open();
        connection.Receive("0101");
        connection.Receive("0101");
        game.Run(25);
        // In 25 seconds one login goes out and then three beats; a second heartbeat started by the
        // repeated reply would add more.
        Assert.Equal(["0100", "1000", "1000", "1000"], connection.Emitted.Select(sent => sent.Name));
        Assert.Equal("""{"v":"CgIIAg=="}""", connection.Emitted[1].Argument);
    }

    [Fact]
    public void A_lost_connection_comes_back_with_a_relogin_and_a_logout_with_a_login()
    {
        using var game = TestGame.Bare();
        var first = Connect(game);
        first.Open();
        first.Receive("0101");
        first.Close();
        // The retry falls between 19 and 21 seconds after the loss: at first there is still one
        // connection, and 2 seconds later a second.
        game.Run(19);
        Assert.Single(game.Connections);

        game.Run(2);
        game.Connections[1].Open();
        var (name, argument) = Assert.Single(game.Connections[1].Emitted);
        var message = reqUserReloginMessage.Parser.ParseFrom(Convert.FromBase64String(JsonNode.Parse(argument).Text("v")));
        // The reconnection sends 0110 in place of 0100, with the payload in base64 under "v".
        Assert.Equal(("0110", 1, "1", "1"), (name, message.Header.SerialNumber, message.RoomId, message.MatchId));

        Logout.ToLoginScreen();
        // Longer than the wait before a retry. Had the logout left one pending, it would take
        // index 2 and stand there unopened, with nothing emitted.
        game.Run(30);
        Connect(game).Open();
        Assert.Equal("0100", Assert.Single(game.Connections[2].Emitted).Name);
    }

    [Theory]
    [InlineData("a folder in its place")]
    [InlineData("a file that is no database")]
    public void Without_the_local_database_the_connection_stays_silent_and_is_not_retried(string harm)
    {
        using var game = TestGame.Bare();
        string database = Path.Combine(game.DataFolder, $"{Constant.DatabaseName}.db");
        // The file has to be replaced before connecting. Deleting is needed first, since a
        // directory cannot be created where a file stands.
        File.Delete(database);
        if (harm == "a folder in its place")
            Directory.CreateDirectory(database);
        else
            File.WriteAllText(database, new string('x', 4096));

        Connect(game).Open();
        game.Run(45);

        // After 45 seconds a lost connection would have been retried, so a single silent one shows
        // that this failure is not treated as a loss.
        Assert.Empty(Assert.Single(game.Connections).Emitted);
        Assert.True(Manager.isConnect);
    }

    [Fact]
    public void Six_attempts_are_made_and_none_is_left_behind()
    {
        using var game = TestGame.Bare();
        // Frames of one second keep the 300 seconds of game time short to run.
        game.FrameSeconds = 1;
        Connect(game).FailToConnect();
        game.Run(300);
        Manager.CloseConnect(isLogout: true);

        // The first attempt and five retries; those after the first are never answered, and each
        // must still be disposed.
        Assert.Equal(6, game.Connections.Count);
        Assert.All(game.Connections, connection => Assert.True(connection.IsDisposed));
    }

    [Theory]
    [InlineData("example.org/x?", "80", false)]
    [InlineData("user@example.org", "80", false)]
    [InlineData("example.org", "80@evil.example", false)]
    [InlineData("example.org", "65536", false)]
    [InlineData("", "", false)]
    [InlineData("::1", "80", true)]
    public void Only_a_host_and_a_port_are_connected_to(string host, string port, bool connects)
    {
        using var game = TestGame.Bare();
        (Global_Data.Instance.clientIp, Global_Data.Instance.clientPort) = (host, port);
        // The refused cases would change the address once joined into a URL, or are empty, or
        // exceed the highest port, 65535. A bare IPv6 address is valid and must pass.
        Manager.StarConnect();
        Assert.Equal(connects, game.Connections.Count > 0);
    }

    [Fact]
    public void The_real_server_accepts_login_and_relogin_and_its_going_is_noticed()
    {
        using var game = TestGame.LoggedIn(account => account.FinishTutorials());
        game.UsesRealSocket = true;
        Global_Data.Instance.canLogic = true;
        // The order matters: a close by logout makes the next connection log in, and only then can
        // a plain close be followed by a relogin.
        foreach (bool isLogout in new[] { true, false })
        {
            Manager.CloseConnect(isLogout);
            Manager.StarConnect();
            AwaitSocket(() => Manager.IsAuthenticated);
        }

        Assert.Contains(game.LogLines, line => line.StartsWith("重登录回调"));
        game.Server.Dispose();
        AwaitSocket(() => !Manager.isConnect);
    }

    /// <summary>Frames that take no game time, until the socket's thread has done its part.</summary>
    private static void AwaitSocket(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Stage.Tick(0);
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    private static ScriptedConnection Connect(TestGame game)
    {
        (Global_Data.Instance.clientIp, Global_Data.Instance.clientPort) = ("example.org", "8080");
        Manager.isLogin = true;
        Manager.StarConnect();
        // Relies on StarConnect creating the connection at once, without waiting for a frame.
        return game.Connections[^1];
    }
}
