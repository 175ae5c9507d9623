/*
 * Tells Chess.Attack whether to raise the jump triggers, Ruze and BeJumped.
 */
namespace Ruze.Game.Battle.Rules;

public enum AttackType
{
    None,
    Ruze,
    NormalAttack,
    SkillAttack,
}
