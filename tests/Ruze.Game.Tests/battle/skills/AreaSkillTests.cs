/*
 * Plays the area skills from a table in which each entry is one complete use of a skill. The
 * theory hands xUnit only the names, and Plays looks its case up and calls Run. Run builds the
 * board, applies Given, scripts the draws, taps, lets the skill end, and only then compares the
 * picture, the payment, the tips, the triggers and the time before calling Then. In the pictures G
 * is the caster, lower case marks enemies, upper case friends, and a piece without a number has
 * 1000 hit points.
 */
using static Ruze.Game.Battle.Skills.Casting.SkillTips;
using static Ruze.Game.Tests.Battle.Skills.SkillCase;

namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>The skills that strike a stretch of the board: 18 to 21, 26, 33 and 34.</summary>
public class AreaSkillTests
{
    /// <summary>
    /// With an attack of 100 the percentages read directly as damage. Charge's 150% takes c from
    /// 1000 to 850, and its 5 is the reach, so cell 06 is refused and 05 accepted. Roar's 100%
    /// costs e 100, while a at the edge and b in front of c cannot move and lose 100 + 50.
    /// </summary>
    private const string Blast = "40%|100%|2", Charge = "5|150%", Roar = "100%|50%|2";
    /// <summary>
    /// Leap reaches one cell less than its 4, so the computer four cells from a landing place gives
    /// up. It strikes the three cells ahead of the landing, which is why e, directly below it,
    /// stays whole. Blast, Roar, Leap and Burst each hold a 2 that Buffs() shows as x4.
    /// </summary>
    private const string Leap = "4|3|100%|2|3%", Burst = "100%|2|15%";

    /// <summary>
    /// Names must differ, since an indexer initialiser silently replaces an earlier case of the
    /// same name. Unpaid demands an unchanged board and no cost; a case whose picture merely stays
    /// the same still has to pay. Triggers and Seconds are checked only where they are set. Case 34
    /// shows the rounding: 10% of a baseHpMax of 95 is 9.5, and A and G gain 9. There a loses the
    /// full 80 in spite of a reduction of 0.5, while the barrier spares b and the protection keeps
    /// B from being healed.
    /// </summary>
    private static readonly SkillTable Cases = new()
    {
        ["18 spends every point and seals the survivors"] = new(
            18, Blast, "a b10 G / c! d A / . e . f", "d", "a880 . G / c d880 A / . e880 . f")
        {
            Triggers = "d.BeSkilled G.Kill b.BeKilled e.BeSkilled a.BeSkilled G.Skill",
            Seconds = 3.1,
            Then = board => Assert.Equal(("a:10x4 d:10x4 e:10x4", 0), (board.Buffs(), board.Side.Power)),
        },
        ["18 needs an action point"] = new(18, Blast, "G a", "", Unpaid)
        {
            Given = board => board.Side.Power = 0,
            Then = _ => Assert.Equal("行动力为0", UIManager.instance.LastTip),
        },
        ["18 is not worth two points to the computer"] = new(18, Blast, "G a", Computer, Unpaid)
        {
            Given = board => board.Side.Power = 2,
            Draws = [0],
        },
        ["18 finds no general to aim at"] = new(18, Blast, "G a", Computer, Unpaid)
        {
            Given = board => board['a'].isSoldier = true,
            Draws = [0],
        },

        ["19 cuts what it passes, nearest first"] = new(19, Charge, "G a10 A b! c . .", "a 06 05", ". . A b c850 G .")
        {
            Tips = [NeedsEmptyCell, NeedsEmptyCell],
            Triggers = "G.Kill a.BeKilled c.BeSkilled G.Skill",
            Seconds = 2.6,
        },
        ["19 as an attack lands behind an enemy"] = new(
            19, Charge, "G . a . / . / b! / .", ComputerAttack, ". . a850 G / . / b / .")
        {
            Draws = [0],
            Triggers = "a.BeSkilled G.Skill",
            Seconds = 1.7,
        },

        ["20 pushes outward and hits the blocked harder"] = new(
            20, Roar, ". a . . / A G b c / . d! e . / . . . .", "", ". a850 . . / A G b850 c / . d . . / . . . e900")
        {
            Triggers = "a.BeSkilled b.BeSkilled e.BeSkilled G.Skill",
            Seconds = 3.5,
            Then = board => Assert.Equal("G:7x4", board.Buffs()),
        },
        ["20 keeps to one shield"] = new(20, Roar, "G . a", "", "G . a")
        {
            Given = board => board.Caster.ShowDefense(),
            Then = board => Assert.Single(board.Caster.Node.Children, child => child.Name == "Defense"),
        },
        ["20 as an attack gives no guard and no reaction"] = new(
            20, "100%|50%", "G a . / b10 / .", ComputerAttack, "G . a900 / . / .")
        {
            Triggers = "G.Kill b.BeKilled",
            Seconds = 1.7,
            Then = board => Assert.Equal(("", board.CellAt(2, 0)), (board.Buffs(), board['b'].MB)),
        },
        ["20 shields no caster that a reaction killed"] = new(
            20, Roar, "G a10 . / b . / . . .", "", ". . . / . . / b900 . .")
        {
            Given = board => Vengeance.Plant(board['a'], board.Caster),
            Triggers = "b.BeSkilled G.Kill a.BeKilled G.BeKilled",
            Then = board => Assert.Equal("", board.Buffs()),
        },
        ["20 finds nobody around"] = new(20, Roar, "G . a", Computer, Unpaid),

        ["21 burns the survivors after all three hits"] = new(
            21, Leap, ". . . . a10 / G d . . b . / . . . e c", "15 13", ". . . . . / . d . G b900 . / . . . e c900")
        {
            Tips = [NeedsEmptyCell],
            Triggers = "G.Kill a.BeKilled b.BeSkilled c.BeSkilled G.Skill",
            Seconds = 2.4,
            Then = board => Assert.Equal("b:9x4 c:9x4", board.Buffs()),
        },
        ["21 by the computer lands by an enemy"] = new(21, Leap, "G . / . . / . . / . a", Computer, ". . / . . / G . / . a900")
        {
            Draws = [0],
        },
        ["21 leaps one cell less than its number"] = new(21, Leap, "G . . . . a", Computer, Unpaid),
        ["21 leaves a caster that a reaction killed off the board"] = new(21, Leap, "G . a10 b / A", "01", ". . . b / A")
        {
            Given = board => Vengeance.Plant(board['a'], board.Caster),
        },

        ["26 weakens the survivors"] = new(26, Burst, "a b10 G / c! . A / . d", "a 11", "a900 . G / c . A / . d900")
        {
            Tips = [NeedsEmptyCell],
            Triggers = "G.Kill b.BeKilled a.BeSkilled d.BeSkilled G.Skill",
            Seconds = 2.6,
            Then = board => Assert.Equal(("a:5x4 d:5x4", -0.15f), (board.Buffs(), board['a'].attackBuffAdd)),
        },
        ["26 by the computer prefers the right"] = new(26, Burst, "c . . b / G a . .", Computer, "c . . b900 / G a900 . .")
        {
            Draws = [2],
        },
        ["26 finds no room beside an enemy"] = new(26, Burst, "a G / A", Computer, Unpaid),

        ["33 reaches two cells along the lines only"] = new(
            33, "100%|100%|2|4%", "G A a e / b10 c f / d", "", "G A a900 e / . c900 f / d900")
        {
            Triggers = "G.Kill b.BeKilled c.BeSkilled d.BeSkilled a.BeSkilled G.Skill",
            Seconds = 4.1,
            Then = board => Assert.Equal("a:11x4 c:11x4 d:11x4", board.Buffs()),
        },
        ["33 may wound nobody"] = new(33, "100%|0%|2|4%", "G a", Computer, "G a900")
        {
            Then = board => Assert.Empty(board.Buffs()),
        },

        ["34 heals by whole points and ignores reduction"] = new(
            34, "10%|80%", "A a b / B! G c", "", "A1009 a920 b / B G1009 c920")
        {
            Given = board => (board.Caster.baseHpMax, board['a'].finalInjuryFree, board['b'].isBarrier) = (95, 0.5f, true),
            Triggers = "a.BeSkilled c.BeSkilled G.Skill",
            Seconds = 4.4,
        },
    };

    public static TheoryData<string> Names => Cases.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string name) => Cases[name].Run();
}
