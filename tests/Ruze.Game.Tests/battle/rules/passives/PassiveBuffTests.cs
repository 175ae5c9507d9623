/*
 * Checks what the changes of passive skills do to a piece: rates, bans, hit points, gains and
 * counters. Cast fires a list of changes once, and Age then runs down the buffs without playing a
 * turn. A change is written as kind, amount and life, with & between changes. Numbers change at
 * once, while floating texts and deaths come with the playback, so those are waited for.
 */
using Ruze.Game.Battle.Rules;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules.Passives;

public class PassiveBuffTests
{
    [Theory]
    [InlineData("1:20%", nameof(Chess.attackBuffAdd), 0.2f, "+20%")]
    [InlineData("3:15%", nameof(Chess.criticalStrikeRateAdd), 0.15f, "+15%")]
    [InlineData("4:-30%", nameof(Chess.resistCriticalStrikeRateAdd), -0.3f, "抗暴击率-30%")]
    [InlineData("5:12.5%", nameof(Chess.finalInjuryRateAdd), 0.125f, "+12.5%")]
    [InlineData("6:0.5", nameof(Chess.speedAdd), 0.5f, "速度+50%")]
    [InlineData("10:120%", nameof(Chess.continuityHurtAdd), 1.2f, "+120%")]
    [InlineData("11:25%", nameof(Chess.counterBeAttackRateAdd), 0.25f, "+反击")]
    [InlineData("12:25%", nameof(Chess.counterAttackRateAdd), 0.25f, "+反击")]
    public void Rates_stack_and_each_is_taken_back_when_its_life_ends(string change, string field, float rate, string text)
    {
        using var game = Duel();
        var piece = game.PieceAt(17);
        // The same change is cast with life 0 and life 1. The first ends at the first turn end and
        // the second at the next, so the sum falls from twice the rate to the rate and then to 0.
        piece.Cast($"{change}:0&{change}:1");

        Assert.Equal(2 * rate, Addition());
        game.AwaitText(text);
        piece.Age(1);
        Assert.Equal(rate, Addition());
        piece.Age(1);
        Assert.Equal(0, Addition());
        Assert.Empty(piece.PassiveSkillBuffList);

        // The field is found by its name, so it has to stay a public float field of Chess; turned
        // into a property it would not be found.
        float Addition() => (float)typeof(Chess).GetField(field)!.GetValue(piece)!;
    }

    [Fact]
    public void Each_ban_and_ward_vetoes_its_own_action_only()
    {
        using var game = Duel();
        var piece = game.PieceAt(17);
        // The loop needs the seven kinds to have consecutive numbers in the order of the answers
        // below, because the place of the one refusal is compared with the kind's distance from
        // NoMove.
        for (var kind = AttrType.NoMove; kind <= AttrType.NoBeSkillAttack; kind++)
        {
            piece.Cast($"{(int)kind}:0:1");
            bool[] allowed =
            [
                piece.CanMoveChess(), piece.CanRuzeChess(null), piece.CanNormalAttack(), piece.CanJiNengAttack(),
                piece.IsCanBeRuzeATK(), piece.IsCanBeAttacked(), piece.IsCanBeJiNengAttacked(),
            ];

            Assert.Equal(kind - AttrType.NoMove, Assert.Single(allowed.Index(), answer => !answer.Item).Index);
            // Only the last three kinds, which guard the piece against others, show the defence
            // picture.
            Assert.Equal(kind >= AttrType.NoBeRuze, piece.DefenseEffect.IsAlive());
            // Two turn ends use up a life of 1, so the next kind starts on a piece without bans.
            piece.Age(2);
            Assert.Null(piece.DefenseEffect);
        }
    }

    [Theory]
    [InlineData("2:25%:0:50", 65, 112, "+25")]
    [InlineData("2:15%:0", 56, 100, "+16")]
    [InlineData("2:-39.5%:0", 1, 100, "-39")]
    [InlineData("2:-49.5%:0:100", -9, 149, "-49")]
    [InlineData("20:150%:0:20", -20, 112, "-60")]
    [InlineData("20:-0.5:0", 60, 100, "+20")]
    public void Hit_points_change_at_once_and_the_slain_fall_in_the_playback(string change, int target, int owner, string text)
    {
        using var game = Duel();
        var victim = game.PieceAt(18);
        (victim.baseHp, victim.finalInjuryFree) = (40, 0.5f);

        // The fourth number, where there is one, is the percentage of the change that the caster
        // gains: 25 points at 50% give 12. The loss of 60, which is 150% of 40, comes through
        // whole although the victim's reduction is 0.5.
        game.PieceAt(17).Cast(change, RoleType.LastBeAction);

        // Hit points may go below 0 here, and the piece still counts as alive until the queue has
        // been played.
        Assert.Equal((target, owner, false), (victim.getHP(), game.PieceAt(17).getHP(), victim.isDie));
        game.AwaitText(text);
        game.War.WP.PlayQueue();
        game.RunUntilIdle();
        Assert.Equal(target <= 0, victim.isDie);
    }

    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(3.5f, 1.5f)]
    public void Gains_count_in_whole_numbers(float coolDown, float left)
    {
        using var game = Duel();
        var piece = game.PieceAt(17);
        piece.JiNengCDindex = coolDown;

        piece.Cast("7:15.9:0&8:2.9:0&9:2.9:0");

        // Fractions are cut off: 15.9 gives 15 anger, and 2.9 gives 2 action points on top of 3
        // and takes 2 from the cool-down, which stops at 0.
        Assert.Equal((15, 5, left), (piece.myLord!.Anger, piece.myLord.Power, piece.JiNengCDindex));
        game.AwaitText("技能CD-2");
        game.AwaitText("行动力+2");
    }

    [Theory]
    [InlineData("11:33%:1", 87)]
    [InlineData("12:25%:1&1:50%:1", 70)]
    [InlineData("11:10%:1&11:15%:1", 80)]
    [InlineData("12:50%:1&11:200%:1", 0)]
    public void Counters_strike_the_jumper_back(string changes, int jumperHp)
    {
        using var game = Duel();
        var jumper = game.PieceAt(17);
        game.PieceAt(18).Cast(changes);

        game.PlayFrom(17, 19);

        // In the second row the attack of 80 is first raised by half to 120, and a quarter of that
        // is 30, which leaves the jumper 70.
        Assert.Equal((jumperHp, jumperHp == 0), (jumper.getHP(), jumper.isDie));
    }

    private static TestGame Duel()
    {
        // Each side has a second piece, so that a death in the duel leaves neither side empty.
        var game = TestGame.InBattle(Boards.Cross, (17, Spear()), (18, Enemy(attack: 80)), (29, Spear()), (5, Enemy()));
        // Stands in for an earlier hit: without it, changes cast on the piece last acted on would
        // find no target.
        game.War.Now_Player.LastBeActionChess = game.PieceAt(18);
        return game;
    }
}
