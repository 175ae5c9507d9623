/*
 * Hits the enemies in turn, summons first and barriers left out, with a short pause before each
 * blow. The aura is shown before the loop and handed to Linger after it.
 */
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Shakes the ground under one enemy after the other, and may seal the survivors.</summary>
public sealed class JiNeng_32 : ActiveJiNeng
{
    private float paralysisRate;

    protected override void ReadValue(SkillValue value) => (jinengAttack, paralysisRate) = (value.Percent(0), value.Percent(1));

    protected override IEnumerator<Wait> Act()
    {
        var aura = Show(AuraLooks.Leap, MyWuJiang).Scaled(0.7f);
        PlaySound("skill_3");
        Spotlight(War.Enemies);
        yield return Wait.Seconds(1);

        foreach (var victim in War.Enemies.SummonsFirst().Hittable().ExceptBarriers())
        {
            Spotlight(victim);
            victim.Shake();
            Flash(ImpactLooks.Quake, victim.MB.Position, 2).Scaled(1.5f);
            PlaySound("wave1");
            yield return Wait.Seconds(0.2f);
            // The chance of a seal is passed as a callback, so it is rolled within Hit and only
            // for a survivor.
            Hit(victim, () => AttachByChance(paralysisRate, victim, BuffKind.Seal, myJNC.Value));
        }

        Linger(aura, 1);
    }
}
