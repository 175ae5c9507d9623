/*
 * Checks what the skills have in common, working on SkillBoard directly where a table of cases
 * would not reach. The two rolls are called on their own with scripted draws. The other tests
 * start a skill, stop the clock or step in at a chosen moment, and then look at the board and the
 * screen. Most of the later ones end in SkillCase.AssertTidy, which demands that no skill, panel
 * or stray piece is left behind.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills;

namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>What all skills share: the rolls, the selection, and the ways a use can end.</summary>
public class SkillLifeTests
{
    /// <summary>
    /// Damage is attack × (1 + bonus) × ratio × (1 − reduction): 100 × 1.2 × 1.5 × 0.7 = 126, and a
    /// critical hit makes it 189. The critical chance is 50% less the target's 25%, so a draw of 24
    /// succeeds and 25 fails. A reduction of 1.4 still lets a tenth through, 180 becoming 18, and a
    /// negative ratio gives 0 rather than healing.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.3f, 25, 126)]
    [InlineData(1.5f, 0.3f, 24, 189)]
    [InlineData(1.5f, 1.4f, 99, 18)]
    [InlineData(-0.5f, 0, 99, 0)]
    public void Damage_roll(float ratio, float reduction, int draw, int expected)
    {
        using var board = new SkillBoard("G a");
        (board.Caster.attackBuffAdd, board.Caster.criticalStrikeRate, board.Caster.criticalHurtRate) = (0.2f, 0.5f, 1.5f);
        (board['a'].finalInjuryFree, board['a'].antiStrikeRate) = (reduction, 0.25f);
        board.Game.ScriptDraws(draw);
        var skill = JiNengFactory.Create(new JiNengConfig(), board.Caster)!;

        bool critical = skill.GetJiNengShangHai(out int damage, board['a'].MB, ratio);

        Assert.Equal((expected, draw < 25), (damage, critical));
    }

    /// <summary>
    /// The first draw is noise on the difference in speed, and the last is held against the
    /// resulting chance. At equal speeds noise 0 leaves a miss only on a draw of 0, and noise -1
    /// removes even that. For 0 against 20 with noise 3 the limit lies between 1982 and 1983.
    /// </summary>
    [Theory]
    [InlineData(10, 10, new[] { 0, 0 }, true)]
    [InlineData(10, 10, new[] { 0, 1 }, false)]
    [InlineData(10, 10, new[] { -1, 0 }, false)]
    [InlineData(10, 80, new[] { -5, 9999 }, true)]
    [InlineData(0, 20, new[] { 3, 1982 }, true)]
    [InlineData(0, 20, new[] { 3, 1983 }, false)]
    [InlineData(5, 0, new[] { 9, 4, 1379 }, true)]
    public void Miss_roll(float attacker, float defender, int[] draws, bool misses)
    {
        using var board = new SkillBoard("G a");
        (board.Caster.speed, board['a'].speed) = (attacker, defender);
        board.Game.ScriptDraws(draws);

        Assert.Equal(misses, JiNeng.isAttackMiss(board.Caster, board['a']));
    }

    /// <summary>
    /// Skill 2 takes only a neighbour in line, so a is a candidate and the diagonal b is not. A
    /// higher sibling index is drawn later and therefore lies on top.
    /// </summary>
    [Fact]
    public void Only_candidates_stand_above_the_dimmed_board()
    {
        using var board = new SkillBoard("a G A / b . .");
        board.Start(SkillBoard.ShippedRow(2));

        int dim = board.Game.War.WP.JiNengBG.SiblingIndex;
        Assert.Equal(['a'], board.Pieces.Keys.Where(name => board[name].Node.SiblingIndex > dim));
    }

    [Fact]
    public void The_flash_of_the_name_lies_above_the_cut_in()
    {
        using var board = new SkillBoard("G a");
        var cutIn = board.Game.War.WP.LiHui;
        board.Start(SkillBoard.ShippedRow(8));

        // The cut-in lasts 1.8 seconds, so both it and the name are still on screen at this point.
        board.Game.Run(1.1f);

        Assert.True(cutIn.Parent!.Child("JiNengName").SiblingIndex > cutIn.SiblingIndex);
    }

    [Fact]
    public void Discarding_again_leaves_the_next_skill_alone()
    {
        using var board = new SkillBoard("G a");
        board.Start(SkillBoard.ShippedRow(1));
        var first = board.Pending!;
        first.Discard();
        board.Start(SkillBoard.ShippedRow(2));

        // The first skill is already over here. Were this call to clear the pending skill without
        // checking whose it is, the tap below would reach nothing and row 2 would never be paid.
        first.Discard();
        board.Tap("a");
        board.Finish();

        Assert.Equal("G .", board.Picture());
        Assert.Equal(SkillBoard.StartingAnger - SkillBoard.ShippedRow(2).Power, board.Side.Anger);
    }

    [Theory]
    [InlineData("G a", "G a835")]
    [InlineData("G a!", "G a")]
    public void The_computer_can_fire_without_its_pre_check(string before, string after)
    {
        using var board = new SkillBoard(before, byComputer: true);
        // Start is bypassed, so the test itself has to make the skill the pending one.
        var skill = board.Game.War.WP.NowJineng = JiNengFactory.Create(SkillBoard.ShippedRow(1), board.Caster)!;

        skill.RobotUseJiNeng(true);
        board.Finish();

        Assert.Equal(after, board.Picture());
        SkillCase.AssertTidy(board);
    }

    [Fact]
    public void A_new_battle_in_mid_skill_is_left_in_peace()
    {
        using var board = new SkillBoard("G a");
        board.Start(SkillBoard.ShippedRow(8));
        // This is past the cut-in, so the skill's effect is already under way when the new battle
        // is set up.
        board.Game.Run(2.2f);

        board.Game.War.WP.BeginSetUp(GameType.PK_PLAY, background: 1);
        board.Game.Run(5);

        Assert.Equal("G a", board.Picture());
        Assert.False(board.Game.IsShowing("JiNengEffect_8"));
        SkillCase.AssertTidy(board);
    }

    [Fact]
    public void A_battle_left_in_mid_shake_does_not_displace_the_next()
    {
        using var board = new SkillBoard("G . a");
        var screen = board.Game.War.WP;
        board.Start(SkillBoard.ShippedRow(3));
        board.Tap("01");
        board.Game.RunUntil(() => screen.StoryPlay.Position != Vector2.Zero);

        screen.BeginSetUp(GameType.PK_PLAY, background: 1);
        board.Game.Run(1);

        Assert.Equal(Vector2.Zero, screen.StoryPlay.Position);
    }

    /// <summary>
    /// Cell ids count from 1, so G goes from 1 over A to 3 and over B to 5. B is still cooling down
    /// and adds nothing: the bonus is 0.15 and not 0.30, the hit points 1150 and not 1300. Only A,
    /// which helped, takes on its cooldown of 2.
    /// </summary>
    [Theory]
    [InlineData(1001, 0.15f, 0, 0, 1000)]
    [InlineData(1002, 0, 0.15f, 0, 1000)]
    [InlineData(1003, 0, 0, 0.15f, 1000)]
    [InlineData(1004, 0, 0, 0, 1150)]
    public void A_jumped_soldier_helps_unless_it_is_cooling_down(int type, float attack, float reduction, float critical, int hp)
    {
        using var board = new SkillBoard("G A . B . a");
        foreach (var soldier in new[] { board['A'], board['B'] })
            (soldier.isSoldier, soldier.myJiNeng) = (true, new JiNengConfig { Type = type, Value = "15%", CD = "2" });
        board['B'].JiNengCDindex = 0.5f;

        board.Game.PlayFrom(1, 3, 5);

        var jumper = board.Game.PieceAt(5);
        Assert.Equal((attack, reduction, critical), (jumper.Linshi_gongji, jumper.Linshi_mianshang, jumper.Linshi_baoji));
        Assert.Equal(hp, jumper.getHP());
        Assert.Equal((2, 0.5f), (board['A'].JiNengCDindex, board['B'].JiNengCDindex));
        SkillCase.AssertTidy(board);
    }
}
