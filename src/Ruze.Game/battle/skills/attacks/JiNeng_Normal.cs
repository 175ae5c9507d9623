using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Attacks;

/// <summary>The melee attack, on the four cells beside the piece. Half of a strategist's blows earn the side anger.</summary>
public sealed class JiNeng_Normal() : LungeAttack(SkillTips.NeedsAdjacentEnemy, weaponScale: 1.5f)
{
    protected override string? Weapon => MyWuJiang.Type switch
    {
        Troop.Shield => AttackLooks.Sabre,
        Troop.Strategist => AttackLooks.Fan,
        _ => null,
    };

    protected override IEnumerable<Map_Button> Reach(Map_Button from) => from.Neighbours;

    protected override void OnLanded()
    {
        if (Chance.Rules.Range(0, 100) % 2 != 0 || MyWuJiang.Type != Troop.Strategist)
            return;

        Side.AddAnger(War.RuzeCampAnger, Vector2.Zero, isDefu: true);
        Flash(AttackLooks.Anger, MyWuJiang, 0.7f);
    }
}
