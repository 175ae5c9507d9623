using System.Text.Json.Nodes;
using Ruze.Game.Net.Http;
using Ruze.Harness;
using Ruze.Server;
using static Ruze.Tools.Autoplay.AutoplayRun;

namespace Ruze.Tools.Kills;

/// <summary>What the server has confirmed on one data folder, over all the processes that ran on it.</summary>
internal sealed class Ledger(Tally tally)
{
    private const string Success = "success";
    private const string NoAccount = "null";

    private readonly List<string> states = [NoAccount];
    private readonly HttpTransport http = new();
    private readonly ManualTime time = new();

    /// <summary>Works on a copy, so that it is the game's own next start that meets the remains of the kill.</summary>
    public void Audit(string folder, List<Exchange> told)
    {
        var copy = Directory.CreateTempSubdirectory("ruze-kills-");
        try
        {
            foreach (string file in Directory.GetFiles(folder))
                File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            using var server = GameServer.Start(new ServerOptions { DataFolder = copy.FullName, Clock = time });
            Audit(server, told);
        }
        catch (ServerStartException refusal)
        {
            throw new PlayException(refusal.Message);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private void Audit(GameServer server, List<Exchange> told)
    {
        var unanswered = told.Find(exchange => exchange.Status is null);
        var confirmed = told.FindAll(exchange => exchange.Status == Success);
        states.AddRange(told.Select(exchange => exchange.Account).OfType<string>());
        tally.Confirmed += confirmed.Count;
        tally.WhileStarting += told.Count == 0 ? 1 : 0;
        tally.MidRequest += unanswered is null ? 0 : 1;

        bool isAhead = IsAheadOfTheReplies(Witness.AccountAt(server), unanswered);
        foreach (var claim in confirmed.Where(exchange => exchange.IsClaim))
            RequireRefusal(server, claim);
        if (unanswered is not { IsClaim: true })
            return;

        // Cut off, a claim was either stored whole or not at all: it can be made good in the one case, and not in the other.
        // A purchase may also have been one that was going to be refused.
        if (!isAhead)
            Require(SendAgain(server, unanswered) == Success || unanswered.IsPurchase, $"{unanswered.Path} was lost unpaid.");
        RequireRefusal(server, unanswered);
    }

    /// <summary>The account is as the last reply left it, or as the request that was cut off has changed it.</summary>
    private bool IsAheadOfTheReplies(string stored, Exchange? unanswered)
    {
        if (stored == states[^1])
            return false;

        Require(unanswered != null && !states.Contains(stored), $"Confirmed was\n{states[^1]}\nbut stored is\n{stored}");
        tally.StoredUnanswered++;
        states.Add(stored);
        return true;
    }

    private void RequireRefusal(GameServer server, Exchange claim)
    {
        string before = Witness.AccountAt(server);
        string status = SendAgain(server, claim);
        Require(status != Success && Witness.AccountAt(server) == before, $"{claim.Path} was paid twice.");
        Require(!status.StartsWith("token") && !status.StartsWith("timestamp"), $"The login was lost: {status}.");
        tally.Replayed++;
    }

    /// <summary>At the time at which it was signed, so that it is judged on its merits.</summary>
    private string SendAgain(GameServer server, Exchange exchange)
    {
        var signed = DateTimeOffset.FromUnixTimeMilliseconds((long)JsonNode.Parse(exchange.Form)!["_timestamp"]!);
        time.Advance(signed - time.GetUtcNow());
        return Witness.StatusOf(http.PostAsync(server.BaseUrl + exchange.Path, exchange.Form).Result);
    }
}
