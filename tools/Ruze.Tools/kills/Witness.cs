using System.Text.Json;
using System.Text.Json.Nodes;
using Ruze.Game.Net.Http;
using Ruze.Harness;
using Ruze.Server;
using Ruze.Server.Arranging;

namespace Ruze.Tools.Kills;

/// <summary>Carries one request at a time, and tells of it on the standard output as it leaves and when it is answered.</summary>
internal sealed class Witness(GameServer server) : IHttpTransport
{
    private readonly HttpTransport real = new();

    public static string AccountAt(GameServer server) => JsonSerializer.Serialize(server.Inspect(TestGame.StoreCredential));

    public static string StatusOf(HttpResult result) => result.Error ?? $"{JsonNode.Parse(result.Text)!["status"]}";

    /// <summary>Changes the account, and tells of it as of a request.</summary>
    public static void Arrange(TestGame game, Action<AccountSetup> arrange)
    {
        var exchange = new Exchange(nameof(Arrange), Form: "");
        Tell(exchange);
        game.Arrange(arrange);
        Tell(exchange with { Status = "arranged", Account = AccountAt(game.Server) });
    }

    public Task<HttpResult> PostAsync(string address, string json)
    {
        var exchange = new Exchange(new Uri(address).AbsolutePath, json);
        Tell(exchange);
        var result = real.PostAsync(address, json).Result;
        Tell(exchange with { Status = StatusOf(result), Account = AccountAt(server) });
        return Task.FromResult(result);
    }

    private static void Tell(Exchange exchange) => Console.WriteLine(JsonSerializer.Serialize(exchange));
}
