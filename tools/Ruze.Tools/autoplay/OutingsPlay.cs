using Ruze.Harness.Monkeys;

namespace Ruze.Tools.Autoplay;

/// <summary>A mode that lets the monkey loose many times, each time on a fresh account and with the next seed.</summary>
internal abstract class OutingsPlay : IAutoplay
{
    private const int OutingsPerSeed = 50, Actions = 2000, QuickOutings = 5, QuickActions = 400;

    public abstract string Name { get; }

    public abstract string Description { get; }

    public void Play(AutoplayRun run)
    {
        var sights = new Sights();
        foreach (var (index, seed) in Enumerable.Range(run.Seed * OutingsPerSeed, run.Seeds * OutingsPerSeed).Index())
        {
            run.Attempt(new(Name, $"{Name}{seed}", index < QuickOutings), () =>
            {
                using var outing = new Outing(seed, sights, run.Drawer);
                outing.Play(() => Play(outing, run.IsQuick ? QuickActions : Actions, sights));
            });
        }

        sights.Print();
    }

    protected abstract void Play(Outing outing, int actions, Sights sights);
}
