/*
 * Checks the change of turns between the human and the computer. Passing ends one half of a round
 * and starts the other: anger, action points, thorns, buffs and cool downs are settled, a banner
 * is shown, and the computer plays and passes back. Most tests set up a Duel, tap Pass and read
 * the state either at once or after the game has come to rest, which tells the change itself from
 * the computer's play. One test looks at the drawing order on the screen instead.
 */
using Ruze.Game.Battle.Rules.Buffs.Versus;
using Ruze.Game.Tests.Battle.Rules;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class TurnChangeTests
{
    /// <summary>
    /// The two fighters stand far apart and have 1000 points each, so neither falls by accident;
    /// tests add others through the parameter.
    /// </summary>
    private static TestGame Duel(params IEnumerable<(int, Fighter)> more) =>
        TestGame.InBattle(Boards.Cross, [(29, Spear(hp: 1000)), (5, Enemy(hp: 1000)), .. more]);

    [Fact]
    public void Passing_hands_the_move_to_the_computer_which_plays_and_hands_it_back()
    {
        using var game = Duel();
        var (war, human) = (game.War, game.War.Now_Player);
        var heard = TriggerSpy.Plant((game.PieceAt(29), "ours"), (game.PieceAt(5), "theirs"));
        game.TapCell(29);

        game.Tap("Pass");
        // The second pass goes straight to the handler and must be ignored. Otherwise the index
        // would move on and the anger would exceed the 10 earned by one pass.
        war.WP.onPass();

        Assert.Equal((1, 1.5f, 10), (war.PlayerIndex, war.RoundIndexAdd, human.Anger));
        Assert.Equal(["ours.RoundEnd", "theirs.RoundStart"], heard.Where(trigger => trigger.Contains("Round")));
        Assert.Equal("敌方回合", war.WP.Banner.PassEffectText.Text);
        Assert.DoesNotContain(["AllPKPlayButton/Attack", "Shu", "Zhao", "WuJiangTips"], game.IsShowing);
        Assert.False(war.WP.PKPass.Interactable);
        game.Run(1.5f);
        // The computer holds still for a while before it moves, so its piece is still on 5 at this
        // point.
        Assert.True(game.Cell(5).HaveChess());

        game.RunUntilIdle();

        Assert.False(game.Cell(5).HaveChess());
        // Two passes of half a round each bring the counter from 1 to 2.
        Assert.Equal((0, 2f, 4, "10/200"), (war.PlayerIndex, war.RoundIndexAdd, human.Power, war.WP.PKshuNum.Text));
        Assert.All(["AllPKPlayButton/Attack", "Shu", "Zhao"], name => Assert.True(game.CanTap(game.Find(name))));
        Assert.True(war.WP.PKPass.Interactable);
        Assert.Null(human.Now_MapButton);
    }

    [Fact]
    public void The_computers_last_blow_reads_above_the_banner_of_the_next_turn()
    {
        // With a single action point this attack is the computer's last, so the banner follows
        // directly; the high speed makes the blow miss.
        using var board = new SkillBoard(". / . / . / . G a", byComputer: true);
        (board.Side.Power, board['a'].speed) = (1, 500);
        board.Start(new JiNengConfig { Type = 0, Power = 1 }, asNormalAttack: true);
        board.Game.RunUntil(() => board.Game.War.WP.Banner.IsPlaying);
        board.Game.Run(0.4f);

        var miss = board.Game.War.WP.TextEffectPos.GetAllBelow<Label>().Single(label => label.IsActive && label.Text == "Miss");
        Assert.Empty(DrawnOver(miss.TextBounds.Transformed(miss.Node.CanvasMatrix), miss.Node));
    }

    /// <summary>What is drawn after the node and shows within the box.</summary>
    private static IEnumerable<string> DrawnOver(Rect box, Node node)
    {
        var order = new List<Node>();
        Walk(Stage.Root);
        return order.Skip(order.IndexOf(node) + 1)
            .Where(later => later.TryGet<Graphic>() is { IsActive: true, Alpha: > 0 } graphic && graphic is not Image { FillAmount: 0 })
            .Where(later => later.Opacity > 0 && !later.Rect.Transformed(later.CanvasMatrix).Intersection(box).IsEmpty)
            .Select(later => later.Name);

        void Walk(Node at)
        {
            if (!at.ActiveInHierarchy)
                return;
            order.Add(at);
            foreach (var child in at.Children)
                Walk(child);
        }
    }

    /// <summary>
    /// A refill of 3.5 counts as 3: it lifts 1 to 3, leaves 4 alone and is eaten up by a debt of 3.
    /// A refill of 7.5 gives no more than 5. Earned points come on top, so -2 leaves 1, and 9 with
    /// 4 earned stops at 10.
    /// </summary>
    [Theory]
    [InlineData(3.5f, -3, 0, 0)]
    [InlineData(3.5f, 1, 0, 3)]
    [InlineData(3.5f, 4, 0, 4)]
    [InlineData(7.5f, 0, 0, 5)]
    [InlineData(3.5f, 0, -2, 1)]
    [InlineData(3.5f, 9, 4, 10)]
    public void Action_points_are_topped_up(float refill, int left, int earned, int expected)
    {
        using var game = Duel();
        var next = game.War.PlayerList[1];
        (game.War.RoundIndexBegin, next.Power, next.PowerAdd) = (refill, left, earned);

        game.Tap("Pass");

        // The earned points are used up by the refill, and the next refill grows by half a point.
        Assert.Equal((expected, 0, refill + 0.5f), (next.Power, next.PowerAdd, game.War.RoundIndexBegin));
    }

    [Fact]
    public void A_computer_without_action_points_passes_at_once()
    {
        using var game = Duel();
        // The negative bonus outweighs the refill, so the computer begins its turn with nothing to
        // spend.
        game.War.PlayerList[1].PowerAdd = -9;

        game.Tap("Pass");
        game.RunUntilIdle();

        Assert.Equal((0, 2f), (game.War.PlayerIndex, game.War.RoundIndexAdd));
        Assert.True(game.Cell(5).HaveChess());
    }

    [Fact]
    public void Thorns_prick_both_sides_and_may_kill()
    {
        using var game = Duel((1, Spear(hp: 50)), (3, Enemy(hp: 100)), (7, Enemy(hp: 5)), (13, Spear(hp: 1)));
        var doomed = game.PieceAt(13);

        game.Tap("Pass");

        // The losses are 4 of 50, 7 of 100 and 1 of 5, which fits seven percent rounded up; by the
        // same measure the piece with 1 point dies. The piece on 5 is not on thorns and keeps its
        // 1000.
        Assert.Equal([46, 93, 4, 1000], new[] { 1, 3, 7, 5 }.Select(cell => game.PieceAt(cell).getHP()));
        Assert.DoesNotContain(doomed, game.War.ChessList);
        Assert.False(game.War.isDelayRemove);
    }

    [Fact]
    public void Whatever_is_timed_runs_down_by_half_a_round()
    {
        using var game = Duel();
        var (ours, theirs) = (game.PieceAt(29), game.PieceAt(5));
        // Two expiring buffs stand next to each other, so a removal that skips the following entry
        // would be noticed.
        ours.BuffList.AddRange(new[] { 1, 1, 2 }.Select(life => new Buff_PK_ChessEffect_10 { chess = ours, Life = life }));
        (ours.JiNengCDindex, theirs.JiNengCDindex) = (2, 0.2f);
        ours.Linshi_mianshang = theirs.Linshi_mianshang = 0.2f;
        ours.isNormalAttack = true;

        game.Tap("Pass");

        Assert.Equal(1, Assert.Single(ours.BuffList).Life);
        // Cool downs fall by 0.5 on both sides and stop at 0, as 0.2 shows.
        Assert.Equal((1.5f, 0f), (ours.JiNengCDindex, theirs.JiNengCDindex));
        // The temporary value is cleared only for the side whose turn begins.
        Assert.Equal((0.2f, 0f), (ours.Linshi_mianshang, theirs.Linshi_mianshang));
        Assert.False(ours.isNormalAttack);
    }

    [Fact]
    public void The_turn_cannot_end_while_a_move_is_being_played()
    {
        using var game = Duel();
        game.TapCell(29);
        // The move is under way but not finished when Pass is tapped; a pass that counted would
        // have brought anger.
        game.TapCell(24);

        game.Tap("Pass");

        Assert.Equal((0, 0), (game.War.PlayerIndex, game.War.Now_Player.Anger));
    }

    [Fact]
    public void A_dialog_that_the_player_keeps_toying_with_does_not_strand_the_computers_turn()
    {
        using var game = TestGame.InBiography(new BiographySample($"5:{BiographySample.Spearman}"));
        game.Tap("Pass");
        // The dialog is opened in the short gap between the computer's last action and its pass,
        // when the pass could get lost.
        game.RunUntil(() => game.War.Now_Player.Power == 0);
        game.Run(0.3f);

        game.Tap("LieZhuanStar");
        game.RunUntilIdle();

        Assert.True(game.War.isMyPlayerTurn());
    }
}
