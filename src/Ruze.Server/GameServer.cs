using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Ruze.Server.Accounts;
using Ruze.Server.Arranging;
using Ruze.Server.Http;
using Ruze.Server.Login;
using Ruze.Server.Realtime;
using Ruze.Server.Storage;

namespace Ruze.Server;

/// <summary>The game server: signed JSON over HTTP and the real-time end, both on one loopback port.</summary>
public sealed class GameServer : IDisposable, IAsyncDisposable
{
    private readonly Database database;
    private readonly Dispatcher dispatcher;
    private readonly Admission admission;
    private readonly WebApplication host;
    private bool stopped;

    private GameServer(ServerOptions options)
    {
        options.Settings.Check();
        database = Database.Open(options.DataFolder, options.Tables, options.LogFailure ?? options.Log);
        dispatcher = new Dispatcher(options, database);
        admission = new Admission(options.Settings);
        host = BuildHost(options.Port);

        // A process may end without stopping its guest: told to end, or ended by a crash.
        AppDomain.CurrentDomain.ProcessExit += FlushAtExit;
        AppDomain.CurrentDomain.UnhandledException += FlushAtExit;
    }

    /// <summary>What a request's path is appended to, such as "http://127.0.0.1:40123".</summary>
    public string BaseUrl => host.Urls.Single();

    public int Port => new Uri(BaseUrl).Port;

    /// <summary>Every path that the server answers.</summary>
    public static IReadOnlyCollection<string> Paths => Routes.All.Keys;

    /// <inheritdoc cref="StartAsync"/>
    public static GameServer Start(ServerOptions options) => StartAsync(options).GetAwaiter().GetResult();

    /// <summary>Starts a server, doing none of the work on the caller's thread.</summary>
    /// <exception cref="ServerStartException">The folder, its database, the settings or the port cannot be used.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var server = new GameServer(options);
        try
        {
            await server.host.StartAsync();
            return server;
        }
        catch (Exception problem) when (problem is IOException or System.Net.Sockets.SocketException)
        {
            await server.DisposeAsync();
            throw new ServerStartException($"The server cannot listen on port {options.Port}: {problem.Message}", problem);
        }
    });

    /// <summary>Puts an account, made now if need be, into a chosen state. No request leads here.</summary>
    public void Arrange(Credential credential, Action<AccountSetup> arrange) => dispatcher.Transact(Form.Empty, call =>
    {
        call.Enter(NewAccount.FindOrMake(call, credential));
        arrange(new AccountSetup(call));
        return call.Account;
    });

    /// <summary>Whether the data folder keeps any account already.</summary>
    public bool KeepsAccounts => dispatcher.Transact(Form.Empty, call => call.Accounts.Any());

    /// <summary>A copy of an account as it is stored, or null if there is none yet.</summary>
    public Account? Inspect(Credential credential) => dispatcher.Transact(Form.Empty, call => call.Accounts.Find(credential));

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref stopped, true))
            return;

        try
        {
            // A cancelled token drops the open connections at once. Closing the database waits for the request at hand.
            await host.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            await host.DisposeAsync().ConfigureAwait(false);
            database.Dispose();
        }
        finally
        {
            AppDomain.CurrentDomain.ProcessExit -= FlushAtExit;
            AppDomain.CurrentDomain.UnhandledException -= FlushAtExit;
            dispatcher.Flush();
        }
    }

    private void FlushAtExit(object? sender, EventArgs ending) => dispatcher.Flush();

    private WebApplication BuildHost(int port)
    {
        // The empty builder reads no configuration, watches no file and logs no request.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        var app = builder.Build();
        app.UseWebSockets();
        app.Run(AnswerAsync);
        return app;
    }

    private Task AnswerAsync(HttpContext context) => context.Request.Path.StartsWithSegments(Dispatcher.RealtimePath)
        ? RealtimeConnection.ServeAsync(context, dispatcher, admission)
        : ApiEndpoint.AnswerAsync(context, dispatcher, admission);

    /// <summary>Leaves the signals of the process to the program that the server runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
