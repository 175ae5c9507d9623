/*
 * Fires volleys at the enemies until one kills nobody, then lets the survivors react. VolleyKills
 * deals the blows and its result drives the loop in Act.
 */
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Rains arrows on every enemy, and again for as long as a volley kills.</summary>
public sealed class JiNeng_8 : ActiveJiNeng
{
    protected override void ReadValue(SkillValue value) => jinengAttack = value.Percent(0);

    protected override IEnumerator<Wait> Act()
    {
        var rain = Keep(ResourcesMgr.Spawn(FieldLooks.ArrowRain, Screen.Node));
        Spotlight(War.Enemies);
        float aiming = 1;
        do
        {
            PlaySound();
            yield return Wait.Seconds(aiming);
            aiming = 1.5f;
        }
        while (VolleyKills());

        // Copied to a list before the reactions, which may change who is on the board. False sorts
        // before true, so summons react last, though they are hit first.
        var survivors = War.Enemies.OrderBy(enemy => enemy.isSummon).ToList();
        yield return Wait.For(rain.MoveTo(Vector2.Zero, 1));

        // However many volleys there were, each enemy reacts once.
        TriggerSkill();
        foreach (var survivor in survivors.Living())
            survivor.Raise(TriggerType.BeSkilled);
    }

    /// <summary>
    /// The loop ends because another volley needs a kill, and an empty field returns false.
    /// </summary>
    private bool VolleyKills()
    {
        bool killed = false;
        foreach (var victim in War.Enemies.SummonsFirst().Hittable())
        {
            victim.Shake();
            Roll(victim).LandOn(victim);
            // The |= operator does not short-circuit, so KillIfDown still runs for later victims
            // once one has died.
            killed |= KillIfDown(victim);
        }

        return killed;
    }
}
