using Ruze.Game;
using Ruze.Game.Framework;
using Ruze.Server;
using Ruze.Server.Login;

namespace Ruze.Desktop.Startup;

/// <summary>The built-in game server. It starts on another thread while the window opens.</summary>
internal sealed class LocalServer : IDisposable, IFolderAccounts
{
    private readonly Task<GameServer> starting;
    private readonly TaskCompletionSource<string> url = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public LocalServer(GameOptions game) => starting = Task.Run(() => StartAsync(game));

    /// <summary>Never fails: a server that cannot start ends the game through <see cref="ThrowIfFailed"/>.</summary>
    public Task<string> Url => url.Task;

    public bool Any() => Started.KeepsAccounts;

    public bool OpensStoreId(string openId) => Started.KeepsAccountFor(Credential.Store(openId));

    /// <summary>Waits for the start. A server that could not start keeps no account that the game can reach.</summary>
    private GameServer Started => starting.GetAwaiter().GetResult();

    public void ThrowIfFailed()
    {
        if (starting.Exception?.InnerException is ServerStartException refusal)
            throw new StartupException(refusal.Message, refusal);
        if (starting.Exception is { } fault)
            throw fault;
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.Dispose();
    }

    private async Task<GameServer> StartAsync(GameOptions game)
    {
        var server = await GameServer.StartAsync(new ServerOptions
        {
            DataFolder = game.DataFolder,
            Dev = game.Dev,
            Clock = game.Time,
            Settings = ServerSettings.Read(Path.Combine(game.DataFolder, GameSettings.FileName)),
            Log = line => Debuger.Log($"Server: {line}"),
            LogFailure = line => Log.Error($"Server: {line}"),
        });
        Log.Info($"The local server listens on {server.BaseUrl}.");
        url.SetResult(server.BaseUrl);
        return server;
    }
}
