using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Soldiers;

public sealed class PassiveJiNeng_BaoJiAdd() : SoldierBoost(icon: 2)
{
    protected override string Boost(Chess jumper, float share)
    {
        jumper.Linshi_baoji += share;
        return $"暴击率+{myJNC.Value}";
    }
}
