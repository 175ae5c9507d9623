/*
 * Checks when the computer casts a general's skill, which general and which skill it draws, and
 * what it does when no skill can be made. Most tests call UseWuJiangJiNeng directly on the
 * FaceToFace board and script the random draws in the order in which they are used up; the last
 * one plays a whole turn.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Robot;
using static Ruze.Game.Tests.Battle.Rules.Robot.RobotFixtures;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules.Robot;

public class RobotSkillTests
{
    /// <summary>
    /// Serves both as the price of the skill and as the anger at hand, so Cost - 1 is one point
    /// short.
    /// </summary>
    private const int Cost = 40;

    [Theory]
    [InlineData(GameType.PK_PLAY, Cost, true)]
    [InlineData(GameType.PK_PLAY, Cost - 1, false)]
    [InlineData(GameType.LIEZHUAN_PLAY, 0, true)]
    public void A_general_needs_anger_in_versus_only(GameType mode, int anger, bool casts)
    {
        using var game = FaceToFace();
        (game.War.gameType, game.War.Now_Player.Anger) = (mode, anger);
        game.PieceAt(17).myJiNeng = Strike();

        Assert.Equal(casts, RobotManager.UseWuJiangJiNeng([game.PieceAt(17)]));
        Assert.Equal(casts, game.War.WP.NowJineng.IsAlive());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_the_general_who_is_drawn_is_tried(int draw, bool casts)
    {
        using var game = FaceToFace();
        Chess soldier = game.Put(11, Enemy().AsSoldier()), cooling = game.Put(25, Enemy()), ready = game.PieceAt(17);
        soldier.myJiNeng = cooling.myJiNeng = ready.myJiNeng = Strike();
        (cooling.JiNengCDindex, game.War.Now_Player.Anger) = (0.5f, Cost);
        // The soldier is not in the draw, which leaves cooling as 0 and ready as 1. Drawing
        // cooling ends the attempt; ready is not tried in its place.
        game.ScriptDraws(draw);

        Assert.Equal(casts, RobotManager.UseWuJiangJiNeng([soldier, cooling, ready]));
    }

    [Theory]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(80, 3)]
    public void Of_several_skills_one_is_drawn_by_weight_or_past_the_weights_evenly(int draw, int chosen)
    {
        using var game = FaceToFace();
        var general = game.PieceAt(17);
        general.myJiNengList.AddRange([Strike(1), Strike(2), Strike(3)]);
        general.myJiNengRateList.AddRange([30, 50, 0]);
        // The first draw picks the general, the second the skill: below 30 the first, from 30 to
        // 79 the second. 80 is past the sum of the weights, so the third draw picks index 2, a
        // skill whose own weight is 0.
        game.ScriptDraws(0, draw, 2);

        Assert.True(RobotManager.UseWuJiangJiNeng([general]));
        Assert.Equal(chosen, game.War.WP.NowJineng!.myJNC.Id);
    }

    [Fact]
    public void A_row_that_makes_no_skill_is_passed_over_for_a_normal_attack_that_leaves_its_row_alone()
    {
        using var game = FaceToFace();
        var (general, victim) = (game.PieceAt(17), game.PieceAt(18));
        general.myJiNeng = new JiNengConfig { Type = 77 };
        general.myNormalJiNeng = new JiNengConfig { Type = 0, Power = 9 };

        game.PlayComputersTurn();

        // Power must still be 9, since a write to the configuration row would outlast this attack.
        Assert.Equal((17, 9), (general.MB.Id, general.myNormalJiNeng.Power));
        Assert.True(victim.getHP() < 1000);
    }

    private static JiNengConfig Strike(int id = 1) => new() { Id = id, Type = 1, Power = Cost, CD = "3", Value = "3|55%|30%" };

    /// <summary>The computer's general stands next to an enemy whom it cannot jump.</summary>
    private static TestGame FaceToFace() => ComputerToMove(1, (17, Enemy()), (18, Spear(hp: 1000)), (19, Spear(hp: 1000)));
}
