/*
 * Heals the jumper by a share of its baseHpMax, not of its current health, and announces that
 * amount rounded.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Soldiers;

internal sealed class PassiveJiNeng_HpAdd() : SoldierBoost(TextIcon.Hp)
{
    protected override string Boost(Chess jumper, float share)
    {
        float healed = share * jumper.baseHpMax;
        jumper.UpdateHp(healed);
        return $"回血+{Rounding.Round(healed)}";
    }
}
