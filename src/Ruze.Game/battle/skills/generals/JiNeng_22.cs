using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Sets every enemy ablaze. The fire hurts at the coming turn ends, by the numbers that the caster has now.</summary>
public sealed class JiNeng_22 : ActiveJiNeng
{
    /// <summary>The damage of one turn end, and its critical chance and factor. No bonus of the caster counts.</summary>
    private float shanghai, baoji, baojibili;

    /// <summary>In turn ends.</summary>
    private int BuffLife;

    protected override void ReadValue(SkillValue value)
    {
        (shanghai, BuffLife) = (MyWuJiang.baseAttack * value.Percent(0), value.Int(1));
        (baoji, baojibili) = (MyWuJiang.criticalStrikeRate, MyWuJiang.criticalHurtRate);
    }

    protected override IEnumerator<Wait> Act()
    {
        var victims = War.Enemies.ExceptBarriers().Hittable();
        PlaySound();
        foreach (var victim in victims)
            Flash(FireLooks.Kindling, victim.Position, 0.8f);
        AttachToEach(victims, BuffKind.Blaze, $"{shanghai:G7}|{baoji:G7}|{baojibili:G7}|{BuffLife}");
        yield break;
    }
}
