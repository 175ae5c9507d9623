/*
 * Hits the enemies near the caster in one sweep, without a pause between them, and gives survivors
 * a chance of a wound. Act sets the timing, Victims picks the pieces and SkillAttackChess deals
 * with one of them.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>A whirlwind over the ring around the caster and two cells along each line. It may wound the survivors.</summary>
public sealed class JiNeng_33 : ActiveJiNeng
{
    private float hitRate;

    /// <summary>
    /// The ring and the lines share the cells next to the caster; without Distinct an enemy there
    /// would be struck twice.
    /// </summary>
    private IEnumerable<Chess> Victims => MyWuJiang.MB.RingByRows().Concat(MyWuJiang.MB.Lines(2)).Distinct().Victims();

    protected override void ReadValue(SkillValue value) => (jinengAttack, hitRate) = (value.Percent(0), value.Percent(1));

    protected override IEnumerator<Wait> Act()
    {
        yield return Wait.Seconds(0.2f);
        Flash(FieldLooks.Whirlwind, MyWuJiang, 1.6f).Scaled(30);
        PlaySound("wind");
        yield return Wait.Seconds(0.3f);

        foreach (var victim in Victims)
            SkillAttackChess(victim);
        yield return Wait.Seconds(1.8f);
    }

    private void SkillAttackChess(Chess victim) => Hit(victim, ifItSurvives: () =>
    {
        Spotlight(victim);
        victim.Shake();
        AttachByChance(hitRate, victim, BuffKind.Wound, myJNC.Value);
    });
}
