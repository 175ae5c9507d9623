/*
 * Checks when a passive skill fires, whom it picks and how it copes with bad rows. Learn writes
 * conditions and an effect into the table and gives the piece that skill; a test then asks the
 * skill directly, raises a trigger or passes the turn. An effect has four parts split by
 * semicolons: roles, camps, changes and directions. Most tests play on the board of Surrounded,
 * whose order of placing is also the order in which targets are expected.
 */
using Ruze.Game.Battle.Rules;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules.Passives;

public class PassiveSkillTests
{
    private const string GainAttack = "1;0;1:10%:1;0";

    [Theory]
    [InlineData("12:0", TriggerType.Move, 0, true)]
    [InlineData("12:0", TriggerType.Kill, 0, false)]
    [InlineData("12:0|10:0", TriggerType.Kill, 0, true)]
    [InlineData("8:30%", TriggerType.Move, 0, true)]
    [InlineData("8:29%", TriggerType.Move, 0, false)]
    [InlineData("9:60", TriggerType.RoundEnd, 0, true)]
    [InlineData("9:59", TriggerType.RoundEnd, 0, false)]
    [InlineData("15:3", TriggerType.RuzeEnemyCount, 3, true)]
    [InlineData("16:3", TriggerType.RuzeEnemyCount, 2, false)]
    [InlineData("17:100", TriggerType.AngerMin, 0, true)]
    [InlineData("17:101", TriggerType.AngerMin, 0, false)]
    [InlineData("17:100", TriggerType.Move, 0, false)]
    [InlineData("18:3", TriggerType.ActionMin, 0, true)]
    [InlineData("18:4", TriggerType.ActionMin, 0, false)]
    [InlineData("19:1", TriggerType.DirHasOur, 0, true)]
    [InlineData("19:2", TriggerType.DirHasOur, 0, false)]
    [InlineData("20:2", TriggerType.DirHasEnemy, 0, true)]
    [InlineData("20:3", TriggerType.DirHasEnemy, 0, false)]
    public void A_condition_holds_only_at_its_trigger_and_threshold(string conditions, TriggerType trigger, int count, bool holds)
    {
        using var game = Surrounded();
        var owner = game.PieceAt(17);
        (owner.baseHp, owner.baseHpMax, owner.myLord!.Anger) = (60, 200, 100);

        // Only straight neighbours count for directions: the friend on 10 makes one, and the
        // enemies on 16 and 18 make two, as the barrier on 24 is left out. Where two conditions
        // are given, one that holds is enough.
        Assert.Equal(holds, owner.Learn(conditions, GainAttack).IsActive(trigger, count, 0));
    }

    [Theory]
    [InlineData("0", "0", "0", new[] { 17, 10, 16, 18, 24, 11, 23 })]
    [InlineData("2", "0", "0", new[] { 17, 10, 23 })]
    [InlineData("3|1|3", "0", "0", new[] { 16, 18, 11, 17 })]
    [InlineData("4", "0", "0", new[] { 18 })]
    [InlineData("2|3", "3|4", "0", new[] { 23, 11 })]
    [InlineData("0", "0", "8|7|6|5|4|3|2|1|1|9", new[] { 23, 11, 16, 24, 18, 10 })]
    [InlineData("3", "2", "1|4|3|5", new[] { 16 })]
    public void Targets_are_chosen_by_role_camp_and_direction(string roles, string camps, string ways, int[] cells)
    {
        using var game = Surrounded();
        game.War.Now_Player.LastBeActionChess = game.PieceAt(18);

        var targets = game.PieceAt(17).Learn("12:0", $"{roles};{camps};1:10%:1;{ways}").GetEffectChess();

        // The order matters too. Targets come role by role or direction by direction, a repeated
        // role or direction adds nobody twice, and the unknown direction 9 is ignored. The barrier
        // is found by role 0 but not among the enemies of role 3.
        Assert.Equal(cells, targets.Select(piece => piece.MB.Id));
    }

    [Fact]
    public void The_piece_last_hit_is_no_target_once_it_has_fallen_though_another_takes_its_cell()
    {
        using var game = Surrounded();
        game.War.Now_Player.LastBeActionChess = game.PieceAt(18);
        game.PieceAt(18).Die(Death.Ordinary);
        // The newcomer on the same cell would be hit if the last target were remembered by its
        // cell and not as a piece.
        game.Put(18, Spear());

        Assert.Empty(game.PieceAt(17).Learn("12:0", "4;0;1:10%:1;0").GetEffectChess());
    }

    [Fact]
    public void A_skill_waits_out_its_cool_down_and_stops_at_its_limit_even_without_targets()
    {
        using var game = Surrounded();
        // Role 4 has no target here because nothing has been hit yet, but the firing must still be
        // counted.
        var skill = game.PieceAt(17).Learn("12:0", "4;0;1:10%:1;0", cd: 2, time: 2);

        var counts = Enumerable.Range(0, 10).Select(_ =>
        {
            skill.ActiveChess.Raise(TriggerType.Move);
            skill.UpdateCD();
            return skill.ActivedCount;
        });

        // A cool-down of 2 takes four updates, so the second firing comes on the fifth pass, and
        // the limit of 2 holds from there. The query is lazy and raises triggers as it runs, so it
        // is turned into a list to run just once.
        Assert.Equal([1, 1, 1, 1, 2, 2, 2, 2, 2, 2], counts.ToList());
    }

    [Fact]
    public void A_summon_fires_nothing()
    {
        using var game = Surrounded();
        var skill = game.PieceAt(10).Learn("12:0", GainAttack);
        // Having a master is what makes the piece a summon; the same skill would fire on a piece
        // without one.
        skill.ActiveChess.masterChess = game.PieceAt(17);

        Assert.False(skill.IsActive(TriggerType.Move, 0, 0));
    }

    [Fact]
    public void A_skill_without_a_cool_down_does_not_answer_its_own_effect()
    {
        using var game = Surrounded();
        game.PieceAt(17).Learn("17:0", "1;0;7:10:0;0");
        var side = game.War.Now_Player;

        side.AddAnger(1, default, isDefu: true);
        side.AddAnger(1, default, isDefu: true);

        // Each point of anger brings 10 more, so two calls give 22. The gain of 10 is itself a
        // change of anger that meets the condition, so a skill that answered it would go past 22.
        Assert.Equal(22, side.Anger);
    }

    [Fact]
    public void Pieces_slain_at_the_turn_change_fall_before_anybody_acts()
    {
        using var game = TestGame.InBattle(Boards.Cross, (17, Spear()), (18, Enemy(hp: 10)), (29, Spear(hp: 10)), (5, Enemy()));
        game.PieceAt(17).Learn("14:0", "3;0;20:1:0;2");
        game.PieceAt(18).Learn("11:0", "3;0;20:1:0;0");

        game.War.WP.onPass();

        // Read right after the pass, with no wait for the playback. Both pieces with 10 hit points
        // are gone, so the one on 18 struck as well, though it was slain in the same turn change.
        Assert.Equal("5:10|17:4", game.BoardText());
    }

    [Fact]
    public void Malformed_items_are_logged_and_the_rest_of_the_row_works()
    {
        using var game = Surrounded();
        var owner = game.PieceAt(17);
        owner.Learn("12|x:0|10:0", "1|one;0;1:10%&21:5:1&1:99999999999:99999999999&1:25%:1;0");

        // Kill matches the last condition, which shows that the bad ones before it did not spoil
        // the list.
        owner.Raise(TriggerType.Kill);

        // Exactly 25% means that the other attack changes, one without a life and one with a life
        // too large to read, added nothing.
        Assert.Equal(0.25f, owner.attackBuffAdd);
        Assert.Equal(5, game.LogLines.Count(line => line.StartsWith("PassiveSkillConfig error: 9001")));
    }

    [Fact]
    public void A_broken_effect_selects_nobody_and_an_unknown_id_gives_no_skill()
    {
        using var game = Surrounded();
        var owner = game.PieceAt(17);
        // The effect has three parts where four are needed, so it as a whole is dropped and not
        // just one item.
        Assert.Empty(owner.Learn("12:0", "1;0;1:10%:1").GetEffectChess());
        Assert.Contains("PassiveSkillConfig error: 9001", game.LogLines);

        owner.PassiveSkillIds = "77777";
        // Learn would fail here, as it takes the first skill of a list that is expected to be
        // empty.
        owner.InitPassiveSkillList();
        Assert.Empty(owner.PassiveSkillList);
    }

    /// <summary>Round the owner on 17: a friend above, enemies beside, a barrier below, and two on the diagonals.</summary>
    private static TestGame Surrounded() => TestGame.InBattle(
        Boards.Cross,
        (17, Spear()), (10, Spear()), (16, Enemy()), (18, Enemy()),
        (24, Enemy().With(piece => piece.isBarrier = true)),
        (11, Enemy().With(piece => piece.Camp = 4)),
        (23, Spear().With(piece => piece.Camp = 3)));
}
