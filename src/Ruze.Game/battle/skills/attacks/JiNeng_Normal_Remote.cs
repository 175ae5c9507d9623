using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;

namespace Ruze.Game.Battle.Skills.Attacks;

/// <summary>The bow's attack, two cells along a line or one diagonally, but never next door.</summary>
public sealed class JiNeng_Normal_Remote() : NormalAttack("请选择武将一格外的敌方棋子作为攻击目标")
{
    internal static IEnumerable<Map_Button> Around(Map_Button from) => BoardQueries.Existing(
        from.UP?.UP, from.UP?.Left, from.UP?.Right,
        from.Down?.Down, from.Down?.Left, from.Down?.Right,
        from.Left?.Left, from.Right?.Right);

    protected override IEnumerable<Map_Button> Reach(Map_Button from) => Around(from);

    protected override IEnumerator<Wait> Attack(Map_Button MB)
    {
        PlaySound("hit_ranged");
        yield return Wait.For(Shoot(Target));
        Strike();
    }
}
