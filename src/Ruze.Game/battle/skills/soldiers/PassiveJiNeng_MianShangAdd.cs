/*
 * Adds the share from SoldierBoost to the jumper's Linshi_mianshang; the notice shows the
 * unconverted myJNC.Value.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Soldiers;

internal sealed class PassiveJiNeng_MianShangAdd() : SoldierBoost(TextIcon.Reduction)
{
    protected override string Boost(Chess jumper, float share)
    {
        jumper.Linshi_mianshang += share;
        return $"免伤+{myJNC.Value}";
    }
}
