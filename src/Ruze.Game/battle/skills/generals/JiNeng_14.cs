using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>
/// Hurls a bolt at any enemy. From each piece it hits it spreads to the enemies beside that one, weaker with every bounce.
/// Some computer pieces have it as their normal attack.
/// </summary>
public sealed class JiNeng_14 : TargetedJiNeng
{
    private const int HumanBolts = 100;
    private const float FlightSeconds = 0.4f;

    /// <summary>The guids of the pieces that a bolt has been sent at.</summary>
    private readonly List<string> doubleJumList = [];

    private readonly List<Chess> awaitingBolt = [];

    /// <summary>The ratio of the first bolt, and what it loses at each bounce.</summary>
    private float jia, jian;

    /// <summary>Bolts left to send.</summary>
    private int maxAttackIndex;

    protected override bool IsNormalAttack => !isUseJiNeng;

    protected override bool DimsBoard => isUseJiNeng;

    protected override IEnumerable<Map_Button> Candidates => War.Enemies.Cells();

    protected override IEnumerable<Map_Button> MBList => War.Enemies.Hittable().ExceptBarriers().Cells();

    protected override void ReadValue(SkillValue value) =>
        (jia, maxAttackIndex, jian) = (value.Percent(0), isRoboting ? value.Int(1) + 1 : HumanBolts, value.Percent(2));

    protected override string? Refusal(Map_Button cell) => UnlessVictim(cell, SkillTips.Silence);

    protected override IEnumerator<Wait> Act()
    {
        Attack(MyWuJiang.MB, Target);
        for (int JianIndex = 0; awaitingBolt.Count > 0; JianIndex++)
        {
            yield return Wait.Seconds(FlightSeconds);
            var reached = awaitingBolt.ToList();
            awaitingBolt.Clear();
            foreach (var victim in reached.Living())
            {
                Hit(victim, jia - (jian * JianIndex));
                BounceFrom(victim.MB);
            }
        }
    }

    private void BounceFrom(Map_Button cell)
    {
        foreach (var next in cell.Neighbours.Victims().Where(next => maxAttackIndex > 0 && !doubleJumList.Contains(next.guid)))
            Attack(cell, next);
    }

    private void Attack(Map_Button comMB, Chess victim)
    {
        PlaySound("fire");
        maxAttackIndex--;
        doubleJumList.Add(victim.guid);
        awaitingBolt.Add(victim);
        Spotlight(victim);
        Flash(MissileLooks.ChainBolt, comMB.Position, FlightSeconds).MoveTo(victim.MB.Position, FlightSeconds);
    }
}
