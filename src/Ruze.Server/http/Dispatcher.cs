using Microsoft.Data.Sqlite;
using Ruze.Server.Login;
using Ruze.Server.Profile;
using Ruze.Server.Storage;

namespace Ruze.Server.Http;

/// <summary>Runs each request as one transaction. Requests take turns, so two that race see each other's result.</summary>
internal sealed class Dispatcher(ServerOptions options, Database database)
{
    private readonly Random random = options.Seed is { } seed ? new Random(seed) : new Random();
    private readonly RepeatLog log = new(options);
    private readonly Strangers strangers = new(database.Query("SELECT coalesce(max(id), 0) + 1 FROM account", row => row.GetInt64(0))[0]);
    private readonly UnreadableStandings unreadable = new(options.LogFailure ?? options.Log);

    public const string RealtimePath = "/socket.io";

    /// <summary>Never throws: whatever goes wrong becomes a status word.</summary>
    public Task<Reply> AnswerAsync(string path, byte[] body, (string Host, int Port) reached)
    {
        if (!Routes.All.TryGetValue(path, out var route))
            return Task.FromResult(Reply.Refused(Status.UnknownPath));

        Form form;
        try
        {
            form = Form.Parse(body);
        }
        catch (Refusal refusal)
        {
            return Task.FromResult(Refuse(route.Path, refusal.Status));
        }

        var token = route.Access == Access.Anyone ? "" : TokenShown(form);
        return strangers.QueueAsync(token, () => Guarded(route.Path, () => Transact(form, call => Run(route, call, reached))));
    }

    /// <summary>Whether a real-time login is signed by a living token.</summary>
    public async Task<bool> AdmitsAsync(string word, Signature signature)
    {
        var reply = await strangers.QueueAsync(signature.Token, () => Guarded(word, () => Transact(Form.Empty, call =>
        {
            var account = signature.Verify(call, word);
            strangers.Know(signature.Token, account);
            return Reply.Success(account);
        })));
        return reply.Data != null;
    }

    /// <summary>
    /// A refusal that comes before the request reaches its path. The path is the caller's own text, so the log names
    /// only a path that the server has: anything else could forge lines of the log, or grow the count of kinds.
    /// </summary>
    public Reply RefuseBefore(string path, string status) =>
        Refuse(Routes.All.ContainsKey(path) || path == RealtimePath ? path : "A request for an unknown path", status);

    /// <summary>Tells the log what it has not been told yet.</summary>
    public void Flush() => log.Flush();

    public T Transact<T>(Form form, Func<Call, T> work) => database.Transact(() =>
    {
        var call = new Call(options, database, random, form, unreadable);
        var result = work(call);
        call.Save();
        return result;
    });

    private Reply Run(Route route, Call call, (string Host, int Port) reached)
    {
        call.Reached = reached;
        if (route.Access != Access.Anyone)
        {
            var signature = Signature.From(call.Form);
            var account = signature.Verify(call, route.Path);
            call.Enter(call.Accounts.Load(account));
            strangers.Know(signature.Token, account);
            Refusal.If(route.Access == Access.Administrator && !call.Account.IsAdministrator, Status.NotAllowed);
            Visits.NoteActivity(call);
        }

        var result = route.Handle(call);
        if (call.ReturnersToken is { } issued)
            strangers.Know(issued, call.Account.Id);
        return result as Reply ?? Reply.Success(result);
    }

    /// <summary>The token that a form shows, if any. The request's transaction refuses a form whose fields are amiss.</summary>
    private static string TokenShown(Form form)
    {
        try
        {
            return form.OptionalText("_tokenCode");
        }
        catch (Refusal)
        {
            return "";
        }
    }

    private Reply Refuse(string what, string status)
    {
        log.Refused(what, status);
        return Reply.Refused(status);
    }

    private Reply Guarded(string what, Func<Reply> work)
    {
        try
        {
            return work();
        }
        catch (Refusal refusal)
        {
            return Refuse(what, refusal.Status);
        }
        catch (Exception failure)
        {
            log.Failed(what, failure);
            var ofStorage = failure is SqliteException or IOException or UnauthorizedAccessException;
            return Reply.Refused(ofStorage ? Status.StorageFailed : Status.ServerError);
        }
    }
}
