/*
 * Checks tweens on one spawned node by ticking the stage by hand, so that values can be compared
 * at chosen moments. A tween is started by a call on the node, shaped by chained calls, and then
 * moved on by Stage.Tick or Run. The tests share a completion counter, which xUnit renews with the
 * instance for each test.
 */
namespace Ruze.Engine.Tests.Tweens;

public sealed class TweenTests : StageTest
{
    private readonly Node node;
    private int completions;

    public TweenTests() => node = Stage.Spawn("Target");

    [Fact]
    public void Takes_its_start_after_the_delay_eases_out_and_runs_on_a_hidden_node()
    {
        node.Hidden().LocalMoveXTo(100, 1).Relative().Delayed(1).OnComplete(() => completions++);
        Stage.Tick(0.5f);
        // The node moves during the delay, so the start must be read when the delay ends. At 1.5 s
        // the tween is half done, where the default ease gives 0.75: 100 + 0.75 × 100 = 175.
        node.At(100, 0);
        Stage.Tick(1);
        Assert.Equal(175, node.LocalPosition.X, 0.01f);

        Run(2);
        Assert.Equal((200, 1), (node.LocalPosition.X, completions));
    }

    /// <summary>
    /// 1.25 s is a quarter into the second loop: 25 from the start again, 100 − 25 on the way back,
    /// or 100 + 25 going on. The tick of 5 s overshoots the end, which must not show.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 25, 100)]
    [InlineData(LoopType.Yoyo, 75, 0)]
    [InlineData(LoopType.Incremental, 125, 200)]
    public void Loops(LoopType type, float inSecondLoop, float atEnd)
    {
        node.LocalMoveXTo(100, 1).Eased(Ease.Linear).Looped(2, type);
        Stage.Tick(1.25f);
        Assert.Equal(inSecondLoop, node.LocalPosition.X, 0.01f);
        Stage.Tick(5);
        Assert.Equal(atEnd, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Completes_at_zero_duration_and_on_a_destroyed_target_but_not_when_killed()
    {
        // The counter grows by 1, 10 or 100, so the sum of 11 tells which tweens completed: the
        // zero-length one and the one whose target was destroyed, not the killed one.
        node.ScaleTo(2, 0).OnComplete(() => completions += 1);
        node.RotateTo(90, 1).OnComplete(() => completions += 10);
        node.OpacityTo(0, 1).OnComplete(() => completions += 100).Kill();
        var endless = node.LocalMoveYTo(5, 1).Looped(Tween.Endless);
        Stage.Tick(0.1f);
        node.Destroy();
        Run(1);

        Assert.Equal((11, 2f), (completions, node.Scale.X));
        Assert.False(endless.IsRunning);
    }

    [Fact]
    public void A_jump_arcs_and_overlapping_shakes_leave_no_drift()
    {
        node.JumpTo(new Vector2(4, 0), height: 2, jumps: 1, 1).Eased(Ease.Linear);
        Stage.Tick(0.5f);
        Assert.Equal(new Vector2(2, 2), node.Position);
        Stage.Tick(0.5f);

        node.ShakePosition(1, strength: 30);
        Run(0.3f);
        Assert.NotEqual(new Vector2(4, 0), node.Position);
        // The second shake begins while the first has the node displaced. If it took that place as
        // its rest, the node would end away from (4, 0).
        node.ShakePosition(1, strength: 30);
        Run(2);
        Assert.Equal(new Vector2(4, 0), node.Position);
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f)).ToList();
            Assert.Equal((0f, 1f), (values[0], values[^1]));
            // Neighbouring samples are 0.001 apart in time, so the bound allows steep and
            // overshooting curves but not a break.
            Assert.True(values.Zip(values.Skip(1)).All(pair => Math.Abs(pair.First - pair.Second) < 0.05f), $"{ease} jumps");
        }
    }
}
