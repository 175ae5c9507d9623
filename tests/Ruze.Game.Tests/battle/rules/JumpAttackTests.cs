/*
 * Checks how a single jump is turned into damage, and what follows when that damage kills. The
 * damage tests go through DamageOf, which scripts the random draws so that a result depends only
 * on the two fighters. The later tests look at the bookkeeping of a death: the order of triggers,
 * the kill counts, the ties between master and summon, and removal that is put off. The last one
 * covers the choice of a passive skill.
 */
using Ruze.Game.Battle.Rules;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules;

public sealed class JumpAttackTests
{
    /// <summary>
    /// Plays one jump from 17 over 18 and returns the health lost. The target must start with 100
    /// health, or the subtraction is wrong. The draws are used in the order critical, then block;
    /// the default block draw is odd, so a shield does not block unless a test asks for it.
    /// </summary>
    private static int DamageOf(Fighter attacker, Fighter target, int criticalDraw = 99, int blockDraw = 1)
    {
        using var game = TestGame.InBattle(Boards.Cross, (17, attacker), (18, target));
        game.ScriptDraws(criticalDraw, blockDraw);
        game.PlayFrom(17, 19);
        return 100 - game.PieceAt(18).getHP();
    }

    /// <summary>
    /// The stronger troop deals a fifth more, rounded: 7 becomes 8.4 and then 8. An even draw
    /// matters only when the target is the shield, which brings 13 down to 6; the other rows draw 0
    /// and lose nothing.
    /// </summary>
    [Theory]
    [InlineData(Troop.Bow, Troop.Spear, 10, 0, 12)]
    [InlineData(Troop.Spear, Troop.Strategist, 7, 0, 8)]
    [InlineData(Troop.Shield, Troop.Bow, 10, 0, 12)]
    [InlineData(Troop.Strategist, Troop.Shield, 11, 1, 13)]
    [InlineData(Troop.Strategist, Troop.Shield, 11, 2, 6)]
    [InlineData(Troop.Spear, Troop.Bow, 10, 0, 10)]
    public void Troops_beat_each_other_in_a_ring_and_a_shield_blocks_on_an_even_draw(
        int own, int other, int attack, int draw, int damage) =>
        Assert.Equal(damage, DamageOf(Spear(attack: attack).OfTroop(own), Enemy().OfTroop(other), blockDraw: draw));

    /// <summary>
    /// From a base of 40, a reduction of 0.95 would leave 2, but the floor is a tenth, 4. The last
    /// row tells multiplying from adding: 40 × 1.25 × 0.25 is 12.5, whereas adding the two would
    /// give 20.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 28)]
    [InlineData(0f, 0.95f, 4)]
    [InlineData(0.25f, 0.75f, 13)] // 12.5 goes up
    public void Bonus_and_reduction_multiply_and_a_tenth_always_gets_through(float bonus, float reduction, int damage) =>
        Assert.Equal(
            damage, DamageOf(Spear().With(p => p.attackBuffAdd = bonus), Enemy().With(p => p.finalInjuryFree = reduction)));

    /// <summary>
    /// The comparison is strict, in percent: 50 exceeds a draw of 49 but not 50, and a resistance
    /// of 0.25 moves that edge to 25. At equal chance and resistance even a draw of 0 fails.
    /// </summary>
    [Theory]
    [InlineData(0f, 49, 60)]
    [InlineData(0f, 50, 40)]
    [InlineData(0.25f, 24, 60)]
    [InlineData(0.25f, 25, 40)]
    [InlineData(0.5f, 0, 40)]
    public void A_strike_is_critical_when_the_chance_less_resistance_exceeds_the_draw(float resistance, int draw, int damage)
    {
        var attacker = Spear().With(piece => (piece.criticalStrikeRate, piece.criticalHurtRate) = (0.5f, 1.5f));
        Assert.Equal(damage, DamageOf(attacker, Enemy().With(piece => piece.antiStrikeRate = resistance), draw));
    }

    [Fact]
    public void A_kill_is_recorded_and_announced_before_the_victim_and_its_summons_die()
    {
        using var game = TestGame.InBattle(
            Boards.Cross,
            (17, Spear().AsSoldier(Troop.Shield)), (18, Enemy(hp: 40.4f)), (5, Enemy()), (10, Enemy()), (29, Spear()));
        var (victim, summon) = (game.PieceAt(18), game.PieceAt(10));
        // The tie has two ends, the master's list and the summon's masterChess, and both are set
        // by hand here.
        victim.AddSummonChess(summon);
        summon.masterChess = victim;
        var heard = TriggerSpy.Plant((game.PieceAt(17), "killer"), (victim, "victim"), (summon, "summon"));

        game.PlayFrom(17, 19);

        Assert.Equal(["killer.Ruze", "killer.Kill", "victim.BeKilled", "summon.BeKilled"], heard.TakeLast(4));
        Assert.Equal("5:10|19:2|29:4", game.BoardText());
        // The victim and its summon both have id 10, yet only one kill is counted: the summon
        // falls with its master and is not credited to the killer.
        Assert.Equal((1, 3), (game.War.Kills(2, 10), game.War.ChessList.Count));
        Assert.Equal([0, 1, 0, 0], game.War.SoldierKill);
        Assert.False(victim.IsAlive());
    }

    [Fact]
    public void A_fallen_summon_leaves_its_master_and_is_no_kill()
    {
        using var game = TestGame.InBattle(Boards.Cross, (17, Spear()), (18, Enemy(hp: 1)), (5, Enemy()));
        var master = game.PieceAt(5);
        master.AddSummonChess(game.PieceAt(18));
        game.PieceAt(18).masterChess = master;

        game.PlayFrom(17, 19);

        Assert.Empty(master.GetSummonChessList());
        Assert.Empty(game.War.KillerDictionary);
    }

    [Fact]
    public void During_the_turn_end_the_dead_free_their_cell_but_wait_in_the_list()
    {
        using var game = TestGame.InBattle(Boards.Cross, (17, Spear()));
        var piece = game.PieceAt(17);
        // With this flag set, a death empties the cell at once but leaves the piece in ChessList.
        // The second Die must not queue it again.
        game.War.isDelayRemove = true;

        piece.Die(0);
        piece.Die(0);

        Assert.False(game.Cell(17).HaveChess());
        Assert.Equal([piece], game.War.ChessList);
        Assert.Equal([piece], game.War.RemoveChessList);
    }

    [Theory]
    [InlineData("", 1, null)]
    [InlineData("41.42.43", 2, 42)]
    [InlineData("41.42.43", 4, null)]
    public void The_passive_skill_is_that_of_the_passive_level(string ids, int level, int? skill)
    {
        using var game = TestGame.InBattle(
            Boards.Cross, (17, Spear().With(p => (p.PassiveSkillIds, p.curPassiveSkillLevel) = (ids, level))));
        // Levels count from 1 along the dotted list, so level 2 picks 42. A level past the end, or
        // an empty list, gives no skill. SingleOrDefault would throw if more than one were added.
        game.PieceAt(17).InitPassiveSkillList();
        Assert.Equal(skill, game.PieceAt(17).PassiveSkillList.SingleOrDefault()?.Id);
    }
}
