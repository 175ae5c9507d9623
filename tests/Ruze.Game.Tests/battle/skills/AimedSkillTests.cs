/*
 * Holds a table of played-out casts, which a single theory runs by name. A case gives the skill's
 * number, its parameters, the board before, the taps or the computer as caster, and the board
 * expected after; its initializer adds tips, triggers, time and further checks.
 */
using static Ruze.Game.Battle.Skills.Casting.SkillTips;
using static Ruze.Game.Tests.Battle.Skills.SkillCase;

namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>The later skills that are aimed at enemies: 13, 14, 23, 24, 30 and 31.</summary>
public class AimedSkillTests
{
    /// <summary>
    /// On the boards a slash ends a row, G is the caster, and a number gives hit points, 1000 if
    /// left out. Here 100% takes 100, so Cuts leave a800. Bolt takes up to two branches and loses
    /// 25 points a step: 75, 50, 25 give b925, d950, f975. Volley has three arrows, each later one
    /// on the same piece 60 points weaker: 100 + 40 + 0 gives a860. Raid adds 10% per row and
    /// column: 1 + 8 make 190 and a810.
    /// </summary>
    private const string Cuts = "200%|15|15%", Bolt = "100%|2|25%", Volley = "3|100%|60%", Raid = "100%|10%", Pull = "5|150%";

    /// <summary>
    /// Several cases sit on an edge. a230 falls because attackBuffAdd 0.15 makes the blow 2 x 115 =
    /// 230. At 50% less 40% a step, the second bolt does 10 and a third would be -30, which must
    /// not heal c. The draw of 1 picks c from b, c and d, since barrier a is not aimed at, though a
    /// branch may hit it. Where a ends the first row and G begins the second, their neighbouring
    /// cells must not count as close.
    /// </summary>
    private static readonly SkillTable Cases = new()
    {
        ["13 earns nothing from a survivor"] = new(13, Cuts, "G a / b! c", "b c a", "G a800 / b c")
        {
            Tips = [NeedsLitEnemy, NeedsLitEnemy],
            Triggers = "a.BeSkilled G.Skill",
            Seconds = 2.2,
            Then = board => Assert.Equal(0, board.Caster.attackBuffAdd),
        },
        ["13 adds a kill's bonus to what is there"] = new(13, Cuts, "G a230 b", Computer, "G . b")
        {
            Given = board => board.Caster.attackBuffAdd = 0.15f,
            AngerGained = 15,
            Triggers = "G.Kill a.BeKilled G.Skill",
            Then = board => Assert.Equal(0.3f, board.Caster.attackBuffAdd, 0.001f),
        },

        ["14 splits, passes the dead and ends after the last bolt"] = new(
            14, Bolt, "G b a10 c d / . . A e! f", "A e a", "G b925 . c925 d950 / . . A e f975")
        {
            Triggers = "G.Kill a.BeKilled b.BeSkilled c.BeSkilled d.BeSkilled f.BeSkilled G.Skill",
            Seconds = 3.4,
        },
        ["14 never heals"] = new(14, "50%|0|40%", "G a b c", "a", "G a950 b990 c"),
        ["14 is lost on a summon that fell with its master"] = new(
            14, Bolt, "c s a / G . b10", "a", "c . a900 / G . .")
        {
            Given = board => board['b'].AddSummonChess(board['s']),
            Then = board => Assert.Equal(1000, board['s'].getHP()),
        },
        ["14 as an attack counts every branch and aims at no barrier"] = new(
            14, Bolt, "G a . / b c d", ComputerAttack, "G a925 . / b925 c900 d")
        {
            Given = board => board['a'].isBarrier = true,
            Draws = [1],
            Triggers = "c.BeSkilled a.BeSkilled b.BeSkilled G.Skill",
            Seconds = 0.8,
        },

        ["23 weakens in the same piece, which reacts once"] = new(
            23, Volley, "G . . b / . / . . a", "b a a a", "G . . b / . / . . a860")
        {
            Tips = ["请选择范围内的敌方棋子"],
            Triggers = "a.BeSkilled G.Skill",
            Seconds = 2.4,
        },
        ["23 wastes no time on the dead"] = new(23, Volley, "G a50 b", "a a b", "G . b900")
        {
            Triggers = "G.Kill a.BeKilled b.BeSkilled G.Skill",
            Seconds = 2.2,
        },
        ["23 reaches past the holes of the cross"] = new(23, Volley, ". . G / . / a", Computer, ". . G / . / a860")
        {
            Board = Boards.Cross,
        },
        ["23 does not reach round the edge"] = new(23, Volley, ". . . . . . a / G", Computer, Unpaid),
        ["23 without arrows takes no tap"] = new(23, "0|100%|60%", "G a .", "02 a cancel", Unpaid)
        {
            Tips = ["请选择范围内的敌方棋子"],
        },
        ["23 takes its marks back"] = new(23, Volley, "G a", "a a cancel", Unpaid)
        {
            Then = board => Assert.False(board.Game.IsShowing("Jian")),
        },

        ["24 counts rows and columns"] = new(24, Raid, "G A b! / . . . . . . . . a", "A b a", "a810 A b / . . . . . . . . G")
        {
            Board = Boards.Wide,
            Tips = [NeedsEnemy, NeedsEnemy],
            Triggers = "a.BeSkilled G.Skill",
            Seconds = 3.9,
        },
        ["24 finds nobody to hit"] = new(24, Raid, "G a!", Computer, Unpaid),

        ["30 drags to the piece in between"] = new(30, Pull, "G A . . a b / . c", "b c a", "G A a850 . . b / . c")
        {
            Tips = [NeedsEnemy, NeedsEnemy],
            Triggers = "a.BeSkilled G.Skill",
            Seconds = 3.7,
        },
        ["30 strikes a blocked piece where it stands"] = new(30, Pull, "a / A / . / G", "a", "a850 / A / . / G")
        {
            Seconds = 2.9,
        },

        ["31 is on guard also after a kill"] = new(31, "150%|2|0%", "G a10 / . b", "b a", "G . / . b")
        {
            Tips = [NeedsLitEnemy],
            Triggers = "G.Kill a.BeKilled G.Skill",
            Seconds = 2.95,
            Then = board => Assert.Equal(("G:7x4", true), (board.Buffs(), board.Game.IsShowing("Defense"))),
        },
    };

    /// <summary>
    /// MemberData needs a public static member; a case added to the table is run without a further
    /// method.
    /// </summary>
    public static TheoryData<string> Names => Cases.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string name) => Cases[name].Run();
}
