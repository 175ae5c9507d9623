using Ruze.Harness;

namespace Ruze.Tools.Autoplay.Journey;

/// <summary>
/// Two new players cross the whole game. The keen one takes all that the town offers. The modest one only trains with what
/// his wins bring, which shows that the levels alone lead from each gate to the next.
/// </summary>
internal sealed class JourneyPlay : IAutoplay
{
    public string Name => "journey";

    public string Description => "Takes a new account through the tutorials, all volumes and all books at the first difficulty.";

    public void Play(AutoplayRun run)
    {
        run.Attempt(new("keen", "keen", IsQuick: true), () => Travel(run, isKeen: true));
        run.Attempt(new("modest", "modest", IsQuick: true), () => Travel(run, isKeen: false));
    }

    private static void Travel(AutoplayRun run, bool isKeen)
    {
        Console.WriteLine($"The {(isKeen ? "keen" : "modest")} player's journey, seed {run.Seed}:");
        using var game = TestGame.FromLoadingScreen(seed: run.Seed);
        var traveller = new Traveller(game, isKeen);
        try
        {
            if (run.IsQuick)
                traveller.GoAShortWay();
            else
                traveller.GoAllTheWay();
        }
        catch (PlayException error)
        {
            throw new PlayException($"{traveller.Whereabouts()}: {error.Message}", error.InnerException);
        }
    }
}
