using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Casting;

/// <summary>Spreads a zone over the eight cells around the caster, takes effect, and draws the zone in again.</summary>
/// <param name="look">The zone's template.</param>
/// <param name="spreadSeconds">How long it grows.</param>
/// <param name="holdSeconds">How long it stays after it has taken effect.</param>
public abstract class ZoneJiNeng(string look, float spreadSeconds, float holdSeconds) : ActiveJiNeng
{
    /// <summary>The pieces around the caster that the skill acts on.</summary>
    protected IEnumerable<Chess> InZone => MyWuJiang.MB.RingSidesFirst().Pieces().Hittable().Where(Affects);

    protected abstract bool Affects(Chess piece);

    protected abstract void TakeEffect();

    protected sealed override IEnumerator<Wait> Act()
    {
        PlaySound("skill_16");
        var zone = Show(look, MyWuJiang.Position).Scaled(0);
        Spotlight([.. InZone, MyWuJiang]);
        yield return Wait.For(zone.ScaleTo(ZoneLooks.FullScale, spreadSeconds));
        TakeEffect();
        yield return Wait.For(zone.ScaleTo(0, 0.5f).Delayed(holdSeconds));
    }
}
