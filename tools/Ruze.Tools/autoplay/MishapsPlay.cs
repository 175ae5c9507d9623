/*
 * Plays each outing of OutingsPlay through Sabotage, which also gets the sights that all outings
 * of the run share.
 */
using Ruze.Harness.Monkeys;

namespace Ruze.Tools.Autoplay;

internal sealed class MishapsPlay : OutingsPlay
{
    public override string Name => "mishaps";

    public override string Description => "The monkey, with replies spoiled on every path and the server gone for a while.";

    protected override void Play(Outing outing, int actions, Sights sights) => new Sabotage(outing, sights).Play(actions);
}
