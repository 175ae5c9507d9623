using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Soldiers;

public sealed class PassiveJiNeng_AttackAdd() : SoldierBoost(icon: 0)
{
    protected override string Boost(Chess jumper, float share)
    {
        jumper.Linshi_gongji += share;
        return $"攻击+{myJNC.Value}";
    }
}
