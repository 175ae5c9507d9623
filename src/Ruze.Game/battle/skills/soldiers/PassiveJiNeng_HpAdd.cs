using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Soldiers;

public sealed class PassiveJiNeng_HpAdd() : SoldierBoost(icon: 3)
{
    protected override string Boost(Chess jumper, float share)
    {
        float healed = share * jumper.baseHpMax;
        jumper.UpdateHp(healed);
        return $"回血+{Rounding.Round(healed)}";
    }
}
