using Ruze.Game.Net.Http;

namespace Ruze.Harness;

public sealed record SentRequest(string Path, JsonObject Form);

/// <summary>
/// The road between client and server. It lists what was sent, and spoils replies on demand: each order holds for the next
/// request on its path, and several orders for one path are used one after another.
/// </summary>
public sealed class Wire(IHttpTransport? road = null) : IHttpTransport
{
    private readonly IHttpTransport real = road ?? new HttpTransport();
    private readonly List<(string Path, Outcome Outcome)> orders = [];
    private readonly List<(double Due, Task<HttpResult> Reply, TaskCompletionSource<HttpResult> Delivery)> held = [];

    private delegate Task<HttpResult> Outcome(Func<Task<HttpResult>> send);

    /// <summary>Names the path of a request that is about to leave, in time for an order.</summary>
    public event Action<string>? Sending;

    public List<SentRequest> Requests { get; } = [];

    /// <summary>The forms sent on a path, oldest first.</summary>
    public IReadOnlyList<JsonObject> Sent(string path) =>
        [.. Requests.Where(request => request.Path == path).Select(request => request.Form)];

    /// <summary>The request never arrives, and times out.</summary>
    public void Drop(string path) => Replace(path, HttpResult.Failure(HttpResult.TimedOut));

    /// <summary>The request never arrives, and this status comes back.</summary>
    public void Refuse(string path, string status) =>
        AnswerText(path, new JsonObject { ["errcode"] = 1, ["status"] = status }.AsText());

    /// <summary>The request never arrives, and a success with this data comes back. Works without a server, too.</summary>
    public void Answer(string path, JsonNode? data = null) =>
        AnswerText(path, $$"""{"errcode":0,"status":"success","data":{{data?.ToJsonString() ?? "{}"}}}""");

    public void AnswerText(string path, string text) => Replace(path, new HttpResult(200, text));

    /// <summary>The server acts on the request, but its reply arrives empty.</summary>
    public void Empty(string path) => Rewrite(path, _ => "");

    /// <summary>The server acts on the request, but the end of its reply is lost.</summary>
    public void Truncate(string path) => Rewrite(path, text => text[..^Math.Min(2, text.Length)]);

    /// <summary>The server acts on the request, and the "data" of its reply is changed on the way.</summary>
    public void Edit(string path, Action<JsonNode> change) => Rewrite(path, text =>
    {
        var reply = JsonNode.Parse(text);
        change(reply.Member("data"));
        return reply.AsText();
    });

    /// <summary>The server acts on the request at once, but its reply takes this much game time.</summary>
    public void Delay(string path, float seconds) => Order(path, send =>
    {
        var reply = send();
        reply.Wait();
        held.Add((Clock.Elapsed + seconds, reply, new TaskCompletionSource<HttpResult>()));
        return held[^1].Delivery.Task;
    });

    public Task<HttpResult> PostAsync(string address, string json)
    {
        string path = address.StartsWith(Constant.base_url) ? address[Constant.base_url.Length..] : address;
        Requests.Add(new SentRequest(path, json.Length > 0 ? JsonNode.Parse(json)!.AsObject() : []));
        Sending?.Invoke(path);

        int index = orders.FindIndex(order => order.Path == path);
        if (index < 0)
            return real.PostAsync(address, json);

        var outcome = orders[index].Outcome;
        orders.RemoveAt(index);
        return outcome(() => real.PostAsync(address, json));
    }

    /// <summary>Whether the task is a delayed reply, which only the passing of game time can bring.</summary>
    internal bool Holds(Task task) => held.Exists(reply => reply.Delivery.Task == task);

    internal void DeliverWhatIsDue() =>
        held.RemoveAll(reply => Clock.Elapsed >= reply.Due && reply.Delivery.TrySetResult(reply.Reply.Result));

    private void Replace(string path, HttpResult result) => Order(path, _ => Task.FromResult(result));

    private void Rewrite(string path, Func<string, string> change) => Order(path, send => Task.Run(async () =>
    {
        var result = await send();
        return result with { Text = change(result.Text) };
    }));

    private void Order(string path, Outcome outcome) => orders.Add((path, outcome));
}
