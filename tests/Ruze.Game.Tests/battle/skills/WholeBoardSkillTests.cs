/*
 * Plays skills that reach the whole enemy side, mostly as named cases that Names feeds to Plays.
 * Two further theories build a SkillBoard by hand, because they need what a case does not express:
 * several turns after the cast, and a skill of the computer's piece used in the human's turn. Both
 * call Finish after the launch and before they look at the outcome.
 */
using Ruze.Game.Battle.Skills;
using static Ruze.Game.Tests.Battle.Skills.SkillCase;

namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>The skills that act on every enemy: 22, 25, 32 and 35.</summary>
public class WholeBoardSkillTests
{
    /// <summary>
    /// Hits for 100% of the attack and heals 25% of the damage rolled, not of the hit points lost:
    /// three targets at 100 each give 75, although a had just 10 left.
    /// </summary>
    private const string Drain = "100%|25%", RecruitLesson = "LieZhuan_War2";

    private static readonly SkillTable Cases = new()
    {
        ["22 burns by the bare attack of now"] = new(22, "52.5%|3", "G a b! c A", "", "G a b c A")
        {
            Given = board => (board.Caster.attackBuffAdd, board['c'].isBarrier) = (1, true),
            Triggers = "a.BeSkilled G.Skill",
            Seconds = 1.8,
            Then = board =>
            {
                // Neither b, marked as out of reach, nor the barrier c may burn.
                Assert.Equal("a:12x3", board.Buffs());
                // Raising the attack after the cast shows that the burn was fixed when cast: 52.5%
                // of 100 is 52.5, which leaves 947 of 1000. The doubled attack from attackBuffAdd
                // must not count either.
                board.Caster.baseAttack = 500;
                board['a'].BuffList[0].UpdataLife();
                Assert.Equal(947, board['a'].getHP());
            },
        },

        ["25 takes summons first and heals by all it rolled"] = new(25, Drain, "G a10 s* b c!", "", "G1075 . . b900 c")
        {
            Triggers = "s.BeSkilled b.BeSkilled G.Kill a.BeKilled s.BeKilled G.Skill",
            Seconds = 3.8,
        },
        ["25 by the human is itself during the lesson"] = new(25, Drain, "G A a", "", "G1025 A a900")
        {
            Given = _ => Global_Data.Instance.NowNewBie = RecruitLesson,
        },

        ["32 seals one survivor after the other"] = new(32, "100%|100%|1", "G a s* b10 c! d", "", "G a900 s900 . c d")
        {
            Given = board => board['d'].isBarrier = true,
            Triggers = "s.BeSkilled G.Kill b.BeKilled a.BeSkilled G.Skill",
            Seconds = 3.4,
            Then = board => Assert.Equal("a:10x2 s:10x2", board.Buffs()),
        },

        ["35 stuns and cuts the other side's points"] = new(35, "100%|100%|2|3|2", "G a b10 c!", Computer, "G a900 . c")
        {
            Triggers = "G.Kill b.BeKilled a.BeSkilled G.Skill",
            Seconds = 3.6,
            Then = board => Assert.Equal(
                ("G:8x2 a:3x4", -2, "敌方下回合可用行动力-2"), (board.Buffs(), board.OtherSide.PowerAdd, UIManager.instance.LastTip)),
        },
        ["35 cuts at once without refills by rounds"] = new(35, "100%|0%|2|3|2", "G a", "", "G a900")
        {
            Given = board => board.Game.War.WP.Toggle2.IsOn = false,
            Then = board => Assert.Equal(("", 0, 1), (board.Buffs(), board.OtherSide.PowerAdd, board.OtherSide.Power)),
        },
    };

    public static TheoryData<string> Names => Cases.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string name) => Cases[name].Run();

    /// <summary>The cut that is pending as each of the other side's turns begins.</summary>
    [Theory]
    [InlineData(0, new[] { -2, -2, 0 })]
    [InlineData(1, new[] { -2, -2, 0 })]
    [InlineData(3, new[] { -2, -2, -2, 0 })]
    public void The_stones_cut_at_least_two_of_the_other_sides_turns(int turns, int[] cuts)
    {
        using var board = new SkillBoard("G . . . . . . / . / . / . / . / . / . . . . . . a");
        // Both 0% keep damage and stun out of the way; the last 2 is the size of the cut, and the
        // fourth number alone varies.
        board.Start(new JiNengConfig { Type = 35, Value = $"0%|0%|1|{turns}|2", Power = Cost, CD = "1" });
        board.Finish();

        var pending = new List<int>();
        // The array serves here for its length only. PowerAdd is read before the pass, so the
        // first entry is what the cast itself left.
        foreach (var _ in cuts)
        {
            pending.Add(board.OtherSide.PowerAdd);
            board.Game.Tap("Pass");
            board.Game.RunUntilIdle();
        }

        Assert.Equal(cuts, pending);
    }

    /// <summary>
    /// The second row has no enemy within reach: nobody is hurt or healed, yet the lesson must
    /// close and the cool-down start.
    /// </summary>
    [Theory]
    [InlineData("G A a b!", "G1025 A a900 b")]
    [InlineData("G a!", "G a")]
    public void The_drain_closes_the_recruit_lesson_in_the_humans_turn_for_free(string before, string after)
    {
        using var board = new SkillBoard(before, byComputer: true);
        // The caster is the computer's, but the turn is given to the other side. Its Anger of 70
        // lets the later check tell the two sides apart, should either be charged.
        var war = board.Game.War;
        (war.PlayerIndex, war.Now_Player, board.OtherSide.Anger) = (0, board.OtherSide, 70);
        Global_Data.Instance.NowNewBie = RecruitLesson;
        var row = new JiNengConfig { Type = 25, Value = Drain, Power = Cost, CD = $"{CoolDown}" };

        (war.WP.NowJineng = JiNengFactory.Create(row, board.Caster)!).RobotUseJiNeng(true);
        board.Finish();

        Assert.Equal((after, ""), (board.Picture(), Global_Data.Instance.NowNewBie));
        Assert.Equal((SkillBoard.StartingAnger, 70), (board.Side.Anger, board.OtherSide.Anger));
        // Free means without Anger; the cool-down starts all the same.
        Assert.Equal(CoolDown, board.Caster.JiNengCDindex);
        AssertTidy(board);
    }
}
