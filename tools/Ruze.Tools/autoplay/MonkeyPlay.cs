/*
 * Hands each outing of OutingsPlay to Roaming; 50 outings of 2,000 actions make a full run's
 * 100,000 for each seed.
 */
using Ruze.Harness.Monkeys;

namespace Ruze.Tools.Autoplay;

internal sealed class MonkeyPlay : OutingsPlay
{
    public override string Name => "monkey";

    public override string Description =>
        "Taps, drags, holds and types at random over all screens: 100,000 actions for each seed.";

    protected override void Play(Outing outing, int actions, Sights sights) => Roaming.Play(outing, actions);
}
