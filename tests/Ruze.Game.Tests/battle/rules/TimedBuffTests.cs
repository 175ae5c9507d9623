/*
 * Checks buffs that last a number of rounds, on pieces and on cells. Cast builds a buff, names its
 * caster and puts it on the target; EndTurns then hands the turn over and runs the upkeep, which
 * ages the buffs and makes them strike. Two turn ends make a round, so a test stops just before
 * and just after the expected end. The test class is created anew for every test case, so the game
 * in its field is not shared between them.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Game.Battle.Scene.Turns;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules;

public sealed class TimedBuffTests : IDisposable
{
    private readonly TestGame game = TestGame.InBattle(Boards.Cross, (17, Spear()), (18, Enemy(hp: 50)), (2, Enemy()));

    /// <summary>
    /// Looked up by place in the list and not by cell, because the piece moves in the chain test.
    /// It must not be read after the piece has died, when the list may start with another one.
    /// </summary>
    private Chess Own => game.War.ChessList[0];

    /// <summary>
    /// Kept from the first read, so that a test can still ask about the piece after it has died and
    /// left its cell.
    /// </summary>
    private Chess Foe => field ??= game.PieceAt(18);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, "2|", "nnnnYYY", 4)]
    [InlineData(7, "0|1", "YYYYnnY", 2)]
    [InlineData(10, "x|y|3|z", "YYnnYYY", 6)]
    public void Bans_hold_for_two_turn_ends_a_round_and_take_their_picture_along(
        int kind, string value, string allowed, int turnEnds)
    {
        // The letters stand for move, jump, normal attack, skill attack, then for being attacked,
        // jumped and hit by a skill. So nnnnYYY is a piece that can do nothing but can still be
        // hit.
        string Allowed() => string.Concat(new[]
        {
            Foe.CanMoveChess(), Foe.CanRuzeChess(null), Foe.CanNormalAttack(), Foe.CanJiNengAttack(),
            Foe.IsCanBeAttacked(), Foe.IsCanBeRuzeATK(Own), Foe.IsCanBeJiNengAttacked(),
        }.Select(yes => yes ? 'Y' : 'n'));
        var picture = Cast(Foe, kind, value).buff_effect;
        // A buff without a picture of its own is checked through the piece's defence picture,
        // which must be held here, before the buff ends.
        if (picture is null)
            Foe.ShowDefense();
        picture ??= Foe.DefenseEffect;

        EndTurns(turnEnds - 1);
        Assert.Equal((allowed, true), (Allowed(), picture.IsAlive()));

        EndTurns(1);
        Assert.Equal(("YYYYYYY", false), (Allowed(), picture.IsAlive()));
    }

    [Fact]
    public void Attack_changes_add_up_and_each_gives_back_its_own_even_when_they_end_together()
    {
        Cast(Foe, 6, "1|50%");
        Cast(Foe, 5, "x|1|25%");
        Cast(Foe, 6, "2|25%");
        // 50% less 25% plus 25% leaves 50%, so 40 becomes 60. The two one-round changes end
        // together and leave 25%, which is 50; dropping either of them wrongly would show here.
        Assert.Equal(60, Foe.getAttackWithAddition());

        EndTurns(2);
        Assert.Equal(50, Foe.getAttackWithAddition());

        EndTurns(2);
        Assert.Equal(40, Foe.getAttackWithAddition());
    }

    [Theory]
    [InlineData(1, -2)]
    [InlineData(2, -2)]
    [InlineData(3, -4)]
    public void The_drain_counts_only_turns_that_come_to_its_own_side(int rounds, int cut)
    {
        Cast(Own, 8, $"{rounds}|2");

        // The first turn end brings the turn to the other side, so nothing may be drained yet.
        EndTurns(1);
        Assert.Equal(0, game.War.PlayerList[1].PowerAdd);

        EndTurns(7);
        Assert.Equal((0, cut), (game.War.PlayerList[0].PowerAdd, game.War.PlayerList[1].PowerAdd));
    }

    [Theory]
    [InlineData(9, "a|b|c|2|5%", 0f, 38)] // 2.5 goes up, four times
    [InlineData(11, "a|b|1|0.5%", 0f, 48)] // at least 1
    [InlineData(12, "10|0|2|3", 0.5f, 35)]
    [InlineData(12, "10.2|1|1.5|1", 0f, 35)]
    [InlineData(12, "10|0|2|3", 1.5f, 50)] // never heals
    public void Damage_over_time_strikes_at_every_turn_end_of_its_life(int kind, string value, float reduction, int hp)
    {
        Foe.finalInjuryFree = reduction;
        Cast(Foe, kind, value);

        // Six turn ends must outlast the buff, as its list is checked to be empty. In the first
        // row 5% of 50 is 2.5, struck as 3 at four turn ends, which leaves 38; in the second 0.25
        // is raised to 1 and struck twice, which leaves 48.
        EndTurns(6);

        Assert.Equal(hp, Foe.getHP());
        Assert.Empty(Foe.BuffList);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_a_living_caster_gets_the_kill_and_once_however_many_wounds_the_victim_had(bool casterFalls, int kills)
    {
        var heard = TriggerSpy.Plant((Own, "caster"));
        // Either wound alone is enough to kill at the next turn end, so a kill counted per wound
        // would be heard twice.
        Cast(Foe, 11, "a|b|1|100%");
        Cast(Foe, 12, "99|0|1|1");
        if (casterFalls)
            Own.Die(Death.Ordinary);

        EndTurns(1);

        Assert.True(Foe.isDie);
        Assert.Equal(kills, heard.Count(trigger => trigger == "caster.Kill"));
    }

    [Theory]
    [InlineData(4, "1")]
    [InlineData(9, "1|2")]
    [InlineData(6, "1|much")]
    public void An_unknown_kind_or_malformed_numbers_leave_no_trace(int kind, string value)
    {
        int parts = Foe.Node.ChildCount;
        Assert.Null(MapBuffFactory.PKCreateChess(Foe, kind, "", value));
        game.Step();
        // A picture hung on the piece, or a rate added before the numbers failed to parse, would
        // show up in this pair.
        Assert.Equal((parts, 0f), (Foe.Node.ChildCount, Foe.attackBuffAdd));
    }

    [Fact]
    public void A_chain_goes_on_through_a_gate_until_its_partner_has_ended()
    {
        foreach (var (cell, rounds) in new[] { (19, "2"), (1, "1") })
            game.Cell(cell).BuffList.Add(MapBuffFactory.PKCreateMB(game.Cell(cell), 4, "", rounds)!);

        // The jump over 18 lands on the gate at 19 and comes out at 1, from where the chain jumps
        // over 2 to 3. The whole chain costs one of the three action points.
        game.PlayFrom(17, 19, 3);
        Assert.Equal((3, 2), (Own.MB.Id, game.War.Now_Player.Power));

        // One round ends the gate on 1 but not the one on 19, so the next piece to enter 19 has
        // nowhere to go and stays.
        EndTurns(2);
        game.Put(20, Spear());
        game.PlayFrom(20, 19);
        Assert.True(game.Cell(19).HaveChess());
        Assert.Empty(game.Cell(1).BuffList);
    }

    private Buff Cast(Chess target, int kind, string value)
    {
        var buff = MapBuffFactory.PKCreateChess(target, kind, "", value)!;
        buff.SetMaster(Own);
        target.BuffList.Add(buff);
        return buff;
    }

    /// <summary>Only the board's share of a turn end, so that the computer stays out of it.</summary>
    private void EndTurns(int count)
    {
        var war = game.War;
        for (int turn = 0; turn < count; turn++)
        {
            // The side is switched before the upkeep runs, so the upkeep sees the side whose turn
            // is coming; the drain depends on that.
            war.Now_Player = war.PlayerList[1 - war.getPlayerType(war.Now_Player)];
            TurnUpkeep.Run();
        }
    }
}
