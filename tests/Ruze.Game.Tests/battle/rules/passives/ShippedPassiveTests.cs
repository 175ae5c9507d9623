/*
 * Checks the passive skills of the game's own table, as opposed to rows written for a test. One
 * test compares each row's quoted number with its parsed effect; the others play turn changes to
 * see that a buff lasts long enough to be of use. PassRound plays through the enemy's turn and
 * back, so a test that looks into that turn calls onPass alone.
 */
using Ruze.Game.Battle.Rules.Passives;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules.Passives;

public class ShippedPassiveTests
{
    private const int GuoJia = 151, SunQuan = 191;

    [Fact]
    public void Every_row_loads_and_gives_the_number_that_its_description_quotes()
    {
        using var game = TestGame.Bare();
        var manager = PassiveSkillManager.Instance;

        // The sign is dropped because a row quotes a cut as a plain number, while its effect holds
        // it as a negative one.
        Assert.All(manager.PassiveSkillList, row => Assert.Contains(
            Packed.NumberOrPercent(row.Value),
            manager.GetDefinition(row.Id)!.EffectInfo.AttrValues.Select(change => Math.Abs(change.AttrValue))));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("PassiveSkillConfig error"));
    }

    // The next two fire during the turn change, ahead of its tick, which takes half a round from their buffs at once.
    [Fact]
    public void Sun_Quans_guard_lasts_into_the_enemys_turn()
    {
        using var game = AgainstAnIdleEnemy();
        var piece = game.PieceAt(17);
        piece.Camp = 3;
        piece.Learn(SunQuan);
        PassRound(game);

        game.War.WP.onPass();

        // Checked before the playback runs on, while it is still the enemy's turn, when the guard
        // is needed.
        Assert.True(piece.finalInjuryRateAdd > 0);
    }

    [Fact]
    public void Guo_Jias_critical_chance_lasts_into_his_sides_next_turn()
    {
        using var game = AgainstAnIdleEnemy();
        var piece = game.PieceAt(17);
        piece.Learn(GuoJia);
        // Set before the round is passed, as the skill has to find the anger there at the turn
        // change.
        piece.myLord!.Anger = 75;

        PassRound(game);

        Assert.True(piece.criticalStrikeRateAdd > 0);
    }

    private static TestGame AgainstAnIdleEnemy()
    {
        var game = TestGame.InBattle(Boards.Cross, (17, Spear()), (2, Enemy()));
        // A life of 9 far outlasts the two passes at most that these tests make, so the enemy's
        // only piece stays idle and cannot disturb the result.
        game.PieceAt(2).Cast("13:0:9");
        return game;
    }

    private static void PassRound(TestGame game)
    {
        game.War.WP.onPass();
        game.RunUntilIdle();
    }
}
