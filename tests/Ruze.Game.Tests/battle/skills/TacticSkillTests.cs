/*
 * Plays skills that move, heal, duel, jump and cut points, on boards drawn as text. Names passes
 * the keys of Cases to xUnit, and Plays runs the case found under the key, with the taps in the
 * order written or with the computer choosing by the fixed Draws. Unless a case says otherwise a
 * piece has 1000 hit points and 100 attack, from which the numbers in the expected drawings
 * follow.
 */
using Ruze.Game.Battle.Rules.Buffs.Versus;
using static Ruze.Game.Battle.Skills.Casting.SkillTips;
using static Ruze.Game.Tests.Battle.Skills.SkillCase;

namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>The skills that move, heal and hinder: 6, 7 and 9 to 11.</summary>
public class TacticSkillTests
{
    /// <summary>
    /// These ask for a piece, for a place to move to and for a piece of one's own. In the first
    /// case of 6, the taps 10 (empty) and b (barred) ask for a piece, a is taken, G is no free
    /// place, 10 is; a again is refused, G is taken, 10 is now spoken for, and 11 completes the
    /// second pair, which launches the skill.
    /// </summary>
    private const string NeedsPiece = "请选择棋子", NeedsPlace = "请选择移动位置", NeedsFriend = "请选择己方棋子";
    /// <summary>
    /// Says that no jump is left and that the skill must be launched or given up. In the first case
    /// of 10 the path ends on 04: the caster lands on 02 and 04, so a, next to both, loses 2 × 80
    /// and keeps 840, while b touches 02 alone and keeps 920.
    /// </summary>
    private const string PathIsOver = "你已经没有可选的跳跃区域，请发动技能或放弃";

    /// <summary>
    /// In 9 the two strike each other up to 3 times and then change places: A loses 3 × 50 and
    /// keeps 850, a loses 3 × 100 and keeps 700. Blows of one round fall together, so b with 150
    /// still strikes in the round that kills it, a keeps 800, and no swap follows.
    /// </summary>
    private static readonly SkillTable Cases = new()
    {
        ["6 launches with the last pair"] = new(6, "2", "G a b! / . . .", "10 b a G 10 a G 10 11", ". . b / a G .")
        {
            Tips = [NeedsPiece, NeedsPiece, NeedsPlace, NeedsPiece, NeedsPlace],
            Triggers = "G.Skill a.BeSkilled G.BeSkilled",
            Seconds = 4.8,
        },
        ["6 can be confirmed early, but only with whole pairs"] = new(6, "3", "G a .", "ok a ok 02 ok", "G . a"),
        ["6 given up moves nothing"] = new(6, "2", "G a .", "a 02 cancel", Unpaid),
        ["6 by the computer moves no piece twice"] = new(6, "4", "G a! . .", Computer, ". . a G") { Draws = [1, 0, 1, 0, 0, 1] },

        ["7 heals unrounded and above the maximum"] = new(7, "2.5%", "G A B! a .", "04 a B A", "G A1002.5 B a .")
        {
            Tips = [NeedsFriend, NeedsFriend, CannotChoose],
            Triggers = "G.Skill A.BeSkilled",
            Seconds = 2.3,
        },
        ["7 by the computer takes the first most wounded"] = new(7, "50%", "G A10! B600 C600 a5", Computer, "G A10 B650 C600 a5"),

        ["9 swaps two that outlast it"] = new(9, "3", "G A . a b!", "G 02 b A A a", "G a700 . A850 b")
        {
            Given = board => board['a'].baseAttack = 50,
            Tips = [CannotChoose],
            Seconds = 5.25,
        },
        ["9 lets both fall together"] = new(9, "3", "G a50 b50 c", "a b", "G . . c")
        {
            Triggers = "G.Kill a.BeKilled G.Kill b.BeKilled G.Skill",
        },
        ["9 ends when one falls"] = new(9, "3", "G a b150", "a b", "G a800 ."),
        ["9 by the computer pairs a lone enemy with a friend"] =
            new(9, "1", "G A B a", Computer, "G a900 B A900") { Draws = [0, 1, 2] },
        ["9 by the computer needs two"] = new(9, "1", "G A! a", Computer, Unpaid),

        ["10 strikes around every landing"] =
            new(10, "80%", "G A . a . . / . b . . . .", "ok 03 02 04 05 ok", ". A . a840 G . / . b920 . . . .")
            {
                Tips = ["请选择出击路径", PathIsOver],
                Triggers = "b.BeSkilled a.BeSkilled a.BeSkilled G.Skill",
                Seconds = 2.8,
            },
        ["10 may end a chain with a step"] = new(10, "80%", "G A . a / . . . .", "02 12 ok", ". A . a840 / . . G ."),
        ["10 ignores taps after the confirm"] = new(10, "80%", "G A . a .", "02 ok 04", ". A G a920 ."),
        ["10 reaches no corner past a hole"] =
            new(10, "80%", ". / . . a / G . b", "21 ok", ". / . . a / . G b920") { Board = Boards.Cross },
        ["10 ends when a reaction kills the caster"] = new(10, "80%", "G a50 . b .", "02 04 ok", ". . . b920 .")
        {
            Given = board => Vengeance.Plant(board['a'], board.Caster),
        },
        ["10 given up costs nothing"] = new(10, "80%", "G a .", "02 cancel", Unpaid),
        ["10 by the computer prefers jumping friends too"] =
            new(10, "80%", ". / . G a . A . / . b", Computer, ". / . . a920 . A G / . b"),
        ["10 by the computer needs an enemy to jump"] = new(10, "80%", ". / . G A . . a", Computer, Unpaid),

        ["11 cuts the next refills"] = new(11, "2|1", "G a", "", "G a")
        {
            Seconds = 3.3,
            Then = board =>
            {
                // The cut of 1 waits in PowerAdd and leaves the present 3 points alone. With
                // Toggle2 off, as in the next case, it comes off Power at once and may go below
                // zero: 3 - 4 = -1.
                Assert.Equal((-1, 3), (board.OtherSide.PowerAdd, board.OtherSide.Power));
                // The effect sits on the caster, not on the enemy, and IsType accepts this exact
                // class, no subclass.
                Assert.Same(board.Caster, Assert.IsType<Buff_PK_ChessEffect_8>(Assert.Single(board.Caster.BuffList)).master);
                Assert.Equal("敌方下回合可用行动力-1", UIManager.instance.LastTip);
            },
        },
        ["11 cuts at once without refills by rounds"] = new(11, "2|4", "G a", Computer, "G a")
        {
            Given = board => board.Game.War.WP.Toggle2.IsOn = false,
            Then = board =>
                Assert.Equal((0, -1, 0), (board.OtherSide.PowerAdd, board.OtherSide.Power, board.Caster.BuffList.Count)),
        },
    };

    public static TheoryData<string> Names => Cases.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string name) => Cases[name].Run();
}
