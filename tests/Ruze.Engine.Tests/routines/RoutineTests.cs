/*
 * Runs iterators as routines on a host component and records the steps they reach. Outer waits for
 * Inner, which waits a second, so one routine covers nesting, timing and clean-up. Time moves only
 * through Run and Stage.Tick.
 */
namespace Ruze.Engine.Tests.Routines;

public sealed class RoutineTests : StageTest
{
    private readonly List<string> steps = [];
    private readonly Image host;

    public RoutineTests() => host = Stage.Spawn("Host").Add<Image>();

    [Fact]
    public void Runs_to_its_first_wait_at_once_and_loses_no_frame_on_nested_steps()
    {
        var routine = host.StartRoutine(Outer());
        Assert.Equal(["outer", "inner"], steps);

        Run(0.9f);
        Assert.True(Stage.IsBusy);
        // Completes the second. Inner's end, the rest of Outer and its finally block must all run
        // within this tick.
        Stage.Tick(0.1f);
        Assert.Equal(["outer", "inner", "inner done", "outer done", "finally"], steps);
        Assert.False(routine.IsRunning || Stage.IsBusy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stops_for_good_with_its_host(bool destroyed)
    {
        host.StartRoutine(Outer());
        if (destroyed)
            host.Destroy();
        // Done in both cases: showing the node again must not revive the routine, though the two
        // seconds that follow would be enough to finish it.
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        Run(2);

        Assert.Equal(["outer", "inner", "finally"], steps);
    }

    [Fact]
    public void May_hide_its_own_host()
    {
        host.StartRoutine(HideThenWait());
        Run(1);
        Assert.Equal(["hidden"], steps);

        IEnumerator<Wait> HideThenWait()
        {
            // Waits first, so the host is hidden from within a later frame and not from within
            // StartRoutine.
            yield return Wait.Frame;
            host.Node.SetActive(false);
            // Still runs, as an iterator can only be left at a yield; the next wait is where it
            // ends.
            steps.Add("hidden");
            yield return Wait.Frame;
            steps.Add("too far");
        }
    }

    private IEnumerator<Wait> Outer()
    {
        // The finally block shows that a stopped routine is still cleaned up, not just forgotten.
        try
        {
            steps.Add("outer");
            yield return Wait.For(Inner());
            steps.Add("outer done");
        }
        finally
        {
            steps.Add("finally");
        }
    }

    private IEnumerator<Wait> Inner()
    {
        steps.Add("inner");
        yield return Wait.Seconds(1);
        steps.Add("inner done");
    }
}
