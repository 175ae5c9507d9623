/*
 * Checks in the shipped tables that the bonds active among the three starting generals give enough
 * opening anger to pay for the first skill of hero 4.
 */
namespace Ruze.Tables.Tests;

/// <summary>What the tutorials take for granted about the army tables.</summary>
public sealed class ShippedArmyTests
{
    [Fact]
    public void The_starting_line_up_can_cast_the_second_generals_skill_in_its_first_turn()
    {
        const int AngerEffect = 209;
        int[] starters = [3, 4, 7];
        var tables = new TableSet();

        var skill = tables.Find<JiNengConfig>(Packed.Ints(tables.Find<HeroConfig>(4)!.skillIds)[0])!;
        // A bond counts only if each general it names is a starter and is paired with 1; its
        // effects with attribute 209 are then added up.
        var openingAnger = tables.All<WuJiangJiBanConfig>()
            .Where(bond => bond.type is not (1 or 5 or 8))
            .Where(bond => Packed.IntPairs(bond.value).All(member => starters.Contains(member.First) && member.Second == 1))
            .SelectMany(bond => Packed.Items(bond.effect).Select(WuJiangJiBanAttrEffect.Parse))
            .Sum(effect => effect.AttrId == AngerEffect ? effect.AttrValue : 0);

        Assert.Equal(3, tables.All<HeroConfig>()[0].Id);
        Assert.Equal(1, skill.Type);
        // The lower bound of 1 keeps a skill without a cost from passing.
        Assert.InRange(skill.Power, 1, openingAnger);
    }
}
