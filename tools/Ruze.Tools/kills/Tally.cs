namespace Ruze.Tools.Kills;

internal sealed class Tally
{
    public int Passed { get; set; }

    public int Failed { get; set; }

    public int Confirmed { get; set; }

    /// <summary>Kills that came before the first request.</summary>
    public int WhileStarting { get; set; }

    /// <summary>Kills that came between a request and its reply.</summary>
    public int MidRequest { get; set; }

    /// <summary>Of those, the ones whose change was stored all the same.</summary>
    public int StoredUnanswered { get; set; }

    /// <summary>Claims of a reward that were sent again after a kill.</summary>
    public int Replayed { get; set; }

    public override string ToString() => $"""
        {Confirmed} requests confirmed, {Replayed} claims sent again and refused
        {WhileStarting} kills during the start, {MidRequest} during a request ({StoredUnanswered} of them after its commit)
        kills: {Passed} passed, {Failed} failed
        """;
}
