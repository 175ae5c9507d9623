namespace Ruze.Tools.Bench;

/// <summary>The outcome of several rounds: their median, and the range of their middle half as a measure of noise.</summary>
internal sealed record Reading(double Median, double Low, double High, string Unit)
{
    public static Reading Of(IEnumerable<double> rounds, string unit)
    {
        double[] sorted = [.. rounds.Order()];
        return new Reading(sorted[sorted.Length / 2], sorted[sorted.Length / 4], sorted[sorted.Length * 3 / 4], unit);
    }

    public override string ToString() => $"{Median:0.##} {Unit} ({Low:0.##} to {High:0.##})";
}

/// <summary>A reading and the target that it must meet.</summary>
internal sealed record Figure(string Name, Reading Reading, double AtMost)
{
    public bool IsMet => Reading.Median <= AtMost;

    public override string ToString() => $"{(IsMet ? "ok    " : "MISSED")} {Name}: {Reading}, at most {AtMost}";
}
