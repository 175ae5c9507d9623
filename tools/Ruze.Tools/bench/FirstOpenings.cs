using System.CommandLine;
using Ruze.Game;
using Ruze.Harness;

namespace Ruze.Tools.Bench;

/// <summary>The longest frame on the <see cref="Tour"/>, in processes that have compiled and read nothing before.</summary>
internal sealed class FirstOpenings : IMeasurement, IVerb
{
    private const string Verb = "first-openings";

    /// <summary>
    /// A screen's first opening races the warm-up, and now and then a round loses that race at one screen or another.
    /// Of three rounds, two slow ones at the same screen somewhere on the tour were likely enough that two runs could
    /// differ by half; the medians of fifteen mostly agree within a fifth, at some twenty seconds a round.
    /// </summary>
    private const int Rounds = 15;

    public IEnumerable<Figure> Take(Rig rig)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => ChildProcess.Ask(Verb, rig)).ToList();
        yield return rounds[0].Keys
            .Select(screen => new Figure(
                $"the longest frame in first opening a screen ({screen})",
                Reading.Of(rounds.Select(round => round[screen]), "floor frames"),
                AtMost: 25))
            .MaxBy(figure => figure.Reading.Median)!;
    }

    public Command Build() => BenchVerb.Hidden(Verb, Walk);

    private static void Walk(bool software)
    {
        using var rig = new Rig(software);
        using var game = TestGame.FromLoadingScreen(Tour.Veteran);
        rig.DrawIfChanged();
        GameApp.WarmUpInBackground();

        var longest = TimeSpan.Zero;
        var longestOf = new Dictionary<string, TimeSpan>();
        Tour.WalkAtPace(
            game,
            rig.DrawIfChanged,
            spent => longest = spent > longest ? spent : longest,
            screen => (longestOf[screen], longest) = (longest, TimeSpan.Zero));

        double floor = rig.Floor().Median;
        foreach (var (screen, time) in longestOf)
            ChildProcess.Report(screen, time.TotalMilliseconds / floor);
    }
}
