/*
 * Adds the share from SoldierBoost to the jumper's Linshi_gongji; the notice shows the unconverted
 * myJNC.Value.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Soldiers;

internal sealed class PassiveJiNeng_AttackAdd() : SoldierBoost(TextIcon.Attack)
{
    protected override string Boost(Chess jumper, float share)
    {
        jumper.Linshi_gongji += share;
        return $"攻击+{myJNC.Value}";
    }
}
