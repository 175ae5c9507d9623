/*
 * Adds the share from SoldierBoost to the jumper's Linshi_baoji; the notice shows the unconverted
 * myJNC.Value.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Soldiers;

internal sealed class PassiveJiNeng_BaoJiAdd() : SoldierBoost(TextIcon.Critical)
{
    protected override string Boost(Chess jumper, float share)
    {
        jumper.Linshi_baoji += share;
        return $"暴击率+{myJNC.Value}";
    }
}
