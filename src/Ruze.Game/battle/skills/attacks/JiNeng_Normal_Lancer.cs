using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Attacks;

/// <summary>The spear's attack, one or two cells along a line, also over another piece.</summary>
public sealed class JiNeng_Normal_Lancer() : LungeAttack("请选择武将上下左右两格内的敌方棋子作为攻击目标", weaponScale: 1.8f)
{
    protected override string Weapon => AttackLooks.Spear;

    protected override IEnumerable<Map_Button> Reach(Map_Button from) => from.Lines(2);
}
