/*
 * Plays the skills that go for chosen enemies, or for all of them, each as a named case run by
 * SkillCase. Many cases come in pairs that differ in one detail, such as a blocked or a free
 * knock-back, so that a failure points at the rule concerned. Vengeance stands in for a victim
 * whose death kills the caster.
 */
using static Ruze.Game.Battle.Skills.Casting.SkillTips;
using static Ruze.Game.Tests.Battle.Skills.SkillCase;

namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>The skills that strike chosen enemies or all of them: 1 to 5, 8 and 12.</summary>
public class StrikeSkillTests
{
    /// <summary>
    /// Dashes is three blows of 100% and a threshold of 30%: a falls from 600 to 300, exactly 30%
    /// of 1000, and changes places, while 600.4 leaves 300.4 and does not. Ram deals 150, or 200
    /// when the victim cannot move at all; one that moves a single cell before being stopped still
    /// loses 150. Its 3 does not set the distance, which is two cells. Charge earns 15 anger for
    /// each kill, so two kills give 30.
    /// </summary>
    private const string Dashes = "3|100%|30%", Ram = "150%|3|50%", Charge = "100%|15";

    /// <summary>
    /// Case 5 shows the arithmetic: two cells lie between G and a, so the ratio is 100% + 2 × 10%,
    /// and 100 × 1.2 × 1.2 × 0.7 = 100.8 is dealt as 101. In case 8 the first volley kills a, and
    /// the summon s falls with it at 900 hit points; b ends at 800 because the kill brings a second
    /// volley. In case 12 a protected b cannot be chosen but still takes the 50% splash, whereas A,
    /// though of the same camp, is a friend and stays whole.
    /// </summary>
    private static readonly SkillTable Cases = new()
    {
        ["1 swaps with a target left at the threshold"] = new(1, Dashes, "G A . a600 b!", "02 A b a", "a300 A . G b")
        {
            Tips = [NeedsEnemy, NeedsEnemy, CannotAttack],
            Triggers = "G.Skill a.BeSkilled",
            Seconds = 4.5,
        },
        ["1 compares unrounded hit points"] = new(1, Dashes, "G . a600.4", "a", "G . a300.4"),
        ["1 stops at a kill"] =
            new(1, Dashes, "G a100 b", "a", "G . b") { Triggers = "G.Skill G.Kill a.BeKilled", Seconds = 2.3 },
        ["1 by the computer spares the protected"] = new(1, Dashes, "G a! b", Computer, "G a b700") { Draws = [0] },

        ["2 knocks back two cells, whatever its row says"] = new(2, Ram, "G a . . . / . b", "b a", "G . . a850 . / . b")
        {
            Tips = [NeedsAdjacentEnemy],
            Triggers = "a.BeSkilled G.Skill",
            Seconds = 2.4,
        },
        ["2 stops before a piece"] = new(2, Ram, "b / . / a / G", "a", "b / a850 / . / G"),
        ["2 hits harder against a piece"] = new(2, Ram, "G a b .", "a", "G a800 b .") { Seconds = 2.3 },
        ["2 hits harder against the edge"] = new(2, Ram, "a G", Computer, "a800 G"),
        ["2 carries its victim before it dies"] = new(2, Ram, "G a10 . . b", "a", "G . . . b")
        {
            Triggers = "G.Kill a.BeKilled G.Skill",
            Then = board => Assert.Equal(board.CellAt(0, 3), board['a'].MB),
        },

        ["3 strikes the ring by rows"] =
            new(3, "150%", "a b c! G / d . A . / e100 f . g", "a 11", "a850 b850 c . / d850 G A . / . f850 . g")
            {
                Tips = [NeedsEmptyCell],
                Triggers = "b.BeSkilled a.BeSkilled f.BeSkilled G.Kill e.BeKilled d.BeSkilled G.Skill",
                Seconds = 3.15,
            },
        ["3 as an attack lands on the last free side"] =
            new(3, "60%", "G . . / . a A / . . .", ComputerAttack, ". . . / G a940 A / . . .")
            {
                Triggers = "a.BeSkilled G.Skill",
                Seconds = 1.35,
            },
        ["3 finds no room beside an enemy"] = new(3, "60%", "a G / A", Computer, Unpaid),

        ["4 charges on after each kill"] = new(4, Charge, "G . a50 . b50 . c", "c 01 a", ". . . . . G c900")
        {
            Tips = [NeedsEmptyCell, NeedsEmptyCell],
            AngerGained = 30,
            Triggers = "G.Kill a.BeKilled G.Kill b.BeKilled c.BeSkilled G.Skill",
            Seconds = 3.4,
        },
        ["4 halts at a protected piece"] = new(4, Charge, "c / b! / a50 / G", "a", "c / b / . / G") { AngerGained = 15 },
        ["4 does not see past a friend"] = new(4, Charge, "G A a", Computer, Unpaid),
        ["4 ends when a reaction kills the caster"] = new(4, Charge, "G . a50 b / A", "a", ". . . b / A")
        {
            Given = board => Vengeance.Plant(board['a'], board.Caster),
            AngerGained = 15,
        },

        ["5 grows with the cells between"] = new(5, "100%|10%", "G A b a / . c", "c a", "G A b a899 / . c")
        {
            Given = board => (board.Caster.attackBuffAdd, board['a'].finalInjuryFree) = (0.2f, 0.3f),
            Tips = [NeedsLitEnemy],
            Triggers = "G.Skill a.BeSkilled",
            Seconds = 2,
        },

        ["8 shoots again after a kill"] = new(8, "100%", "G a50 s* b c!", "", "G . . b800 c")
        {
            Triggers = "G.Kill a.BeKilled s.BeKilled G.Skill b.BeSkilled c.BeSkilled",
            Seconds = 5.3,
            Then = board => Assert.Equal(900, board['s'].getHP()),
        },

        ["12 splashes the camp, protected or not"] = new(12, "150%|50%", "G a b! c A", "b A a", "G a850 b950 c A")
        {
            Given = board => (board['c'].Camp, board['A'].Camp) = (3, board['a'].Camp),
            Tips = ["请选择敌方单位释放技能", "请选择敌方单位释放技能"],
            Triggers = "a.BeSkilled b.BeSkilled G.Skill",
            Seconds = 2.8,
        },
        ["12 passes over a summon that fell with its master"] = new(12, "150%|50%", "G a10 s10* b", "a", "G . . b950")
        {
            Triggers = "G.Kill a.BeKilled s.BeKilled b.BeSkilled G.Skill",
        },
        ["12 by the computer takes the first of the largest camps"] =
            new(12, "150%|50%", "G a b c d e", Computer, "G a b c850 d950 e")
            {
                Given = board => (board['a'].Camp, board['b'].Camp, board['c'].Camp, board['d'].Camp) = (3, 3, 2, 2),
                Draws = [0],
            },
    };

    public static TheoryData<string> Names => Cases.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string name) => Cases[name].Run();
}
