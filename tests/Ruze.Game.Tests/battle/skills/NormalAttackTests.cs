/*
 * Plays the normal attacks, types 0, 98 and 99, through the same case runner as the skills. Their
 * rows carry no numbers, so reach, damage and misses come from the rules and the pieces. An attack
 * costs one action point instead of anger and sets no cooldown, and Run checks this by the type.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;
using static Ruze.Game.Battle.Skills.Casting.SkillTips;
using static Ruze.Game.Tests.Battle.Skills.SkillCase;

namespace Ruze.Game.Tests.Battle.Skills;

public class NormalAttackTests
{
    /// <summary>The lowest noise, with which nobody as slow as these pieces is missed.</summary>
    private const int Hits = -5;

    /// <summary>
    /// Hits has to stand where the noise is drawn: first for a human, but after the choice of
    /// target for the computer, hence [1, Hits]. In that case a is protected, so the draw lies
    /// between b and c. The miss expects "G a" and not Unpaid, because the board stays as it was
    /// while the point is spent; its empty Triggers demands silence, where null would skip the
    /// check. The strategist's third draw decides the anger: 42 earns 5, 43 nothing.
    /// </summary>
    private static readonly SkillTable Cases = new()
    {
        ["melee reaches only unprotected enemies beside it"] = new(0, "", "a G b! / c A .", "c A 12 b a", "a900 G b / c A .")
        {
            Draws = [Hits],
            Tips = [NeedsAdjacentEnemy, NeedsAdjacentEnemy, NeedsAdjacentEnemy, CannotAttack],
            Triggers = "G.Attack a.BeAttacked",
            Seconds = 0.8,
            Then = board => Assert.Equal((1, board['a']), (board.Caster.attackCount, board.Side.LastBeActionChess)),
        },
        ["a kill is recorded"] = new(0, "", "G a100 b", "a", "G . b")
        {
            Draws = [Hits],
            Triggers = "G.Attack G.Kill a.BeKilled",
            Then = board => Assert.Equal(1, board.Game.War.KillerDictionary[board.Caster.Id][board['a'].Id]),
        },
        ["a miss is paid for and sets nothing off"] = new(0, "", "G a", "a", "G a")
        {
            Given = board => board['a'].speed = 200,
            Triggers = "",
            Then = board => Assert.Equal(0, board.Caster.attackCount),
        },
        ["a strategist earns anger on an even draw"] = new(0, "", "G a", "a", "G a900")
        {
            Given = board => board.Caster.Type = Troop.Strategist,
            Draws = [Hits, 0, 42],
            AngerGained = 5,
        },
        ["and none on an odd one"] = new(0, "", "G a", "a", "G a900")
        {
            Given = board => board.Caster.Type = Troop.Strategist,
            Draws = [Hits, 0, 43],
        },
        ["a lancer reaches over a piece, and troop advantage is truncated"] = new(98, "", "G A a b", "b a", "G A a978 b")
        {
            Given = board => (board.Caster.baseAttack, board['a'].Type) = (19, Troop.Strategist),
            Draws = [Hits],
            Tips = ["请选择武将上下左右两格内的敌方棋子作为攻击目标"],
        },
        ["a bow hits diagonally but not next door"] = new(99, "", "G a / . b", "a b", "G a / . b900")
        {
            Draws = [Hits],
            Tips = ["请选择武将一格外的敌方棋子作为攻击目标"],
            Seconds = 0.2,
        },
        ["a bow has no diagonal past a hole"] = new(99, "", ". / . . a / . G", Computer, Unpaid) { Board = Boards.Cross },
        ["the computer draws among those it may hit"] = new(98, "", "G a! b / c", Computer, "G a b900 / c") { Draws = [1, Hits] },
        ["the computer's sealed piece does not attack"] = new(0, "", "G a", Computer, Unpaid)
        {
            Given = board => board.Caster.BuffList.Add(MapBuffFactory.PKCreateChess(board.Caster, 10, "", "1%|1%|2")!),
        },
        ["giving up costs nothing"] = new(0, "", "G a", "cancel", Unpaid),
    };

    public static TheoryData<string> Names => Cases.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string name) => Cases[name].Run();
}
