/*
 * Follows nodes and components from creation to destruction, mostly through Recorder, which writes
 * the name of each callback to a list. Nodes are built, put on the stage and moved on with
 * Stage.Tick, and the list is compared after each stage. Further tests cover a throwing callback,
 * a reset of the stage, cloning and the arithmetic of positions.
 */
namespace Ruze.Engine.Tests.Scene;

public sealed class LifeCycleTests : StageTest
{
    private readonly List<string> steps = [];

    [Fact]
    public void Steps_run_in_order_and_a_destroyed_node_leaves_at_the_end_of_the_frame()
    {
        // Steps is set before the component is added, so "create" already lands in the shared
        // list, while the node is not yet on the stage.
        var node = new Node("A").With(new Recorder { Steps = steps });
        Assert.Equal(["create"], steps);

        node.SetParent(Stage.Screen);
        Stage.Tick(0.1f);
        // Takes effect in two parts: the node is disabled and can't be found at once, but stays in
        // the child count until the end of the next tick.
        node.Destroy();
        Assert.Equal(["create", "enable", "start", "update", "disable"], steps);
        Assert.False(node.IsAlive());
        Assert.Null(Stage.Screen.Find("A"));
        Assert.Equal(1, Stage.Screen.ChildCount);

        // A second call must change nothing: the list gains a single "destroy" and no further
        // "disable".
        node.Destroy();
        Stage.Tick(0.1f);
        Assert.Equal(["destroy"], steps[5..]);
        Assert.Equal(0, Stage.Screen.ChildCount);
        Assert.Same(steps, node.Get<Recorder>().Steps);
    }

    [Fact]
    public void A_hidden_parent_holds_its_children_asleep_and_a_delayed_destroy_waits()
    {
        var child = new Node("Child").With(new Recorder { Steps = steps });
        var parent = new Node("Parent", child).Hidden().Under(Stage.Screen);
        // The delay runs on while the parent is hidden: half a second passes now and the other
        // half after it is shown, so the child wakes and is destroyed by the end of the same tick.
        parent.Destroy(delay: 1);
        Stage.Tick(0.5f);
        Assert.Equal(["create"], steps);

        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
        Stage.Tick(0.5f);
        Assert.Equal(["create", "enable", "start", "update", "disable", "destroy"], steps);
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        Stage.Spawn("Broken").Add<Thrower>();
        Stage.Spawn("Sound").Add(new Recorder { Steps = steps });
        // The exception must neither leave Tick nor keep the other node from its update.
        Stage.Tick(0.1f);

        Assert.Contains("update", steps);
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeFaults()));
    }

    [Fact]
    public void A_reset_ends_the_scene_and_forgets_per_run_state()
    {
        // The function gives the starting value, 1; the reset has to bring it back in place of the
        // 5.
        var counter = new PerRun<int>(() => 1) { Value = 5 };
        var node = Stage.Spawn("Old");
        Stage.Reset();

        Assert.False(node.IsAlive());
        Assert.Equal(1, counter.Value);
    }

    [Fact]
    public void A_clone_refers_to_its_own_parts_and_has_no_listeners()
    {
        var part = new Node("Part");
        // This Recorder keeps a list of its own, so only a copied click listener could write to
        // the test's steps.
        var original = new Node("Card", part).Sized(40, 40).With<Image>().With<Button>().With(new Recorder { Part = part });
        original.Get<Button>().Clicked += () => steps.Add("clicked");

        var clone = original.Clone(Stage.Screen);
        // The original is not on the stage, so the press can only meet the clone.
        Pointer.Down(Vector2.Zero);
        Pointer.Up(Vector2.Zero);

        Assert.Same(clone, HitTest.At(Vector2.Zero));
        Assert.Same(clone[0], clone.Get<Recorder>().Part);
        Assert.Empty(steps);
    }

    [Fact]
    public void Positions_follow_anchors_scale_and_rotation()
    {
        var corner = new Node("Corner").Sized(100, 50).Anchored(Anchor.TopRight, -10, -20);
        var inner = new Node("Inner").At(10, 0);
        Stage.Screen.Holding(
            new Node("Panel", corner).Stretched(60, 40, 60, 40), new Node("Turned", inner).Scaled(2).Rotated(90));

        // The canvas reaches 960 by 540 from its centre. The panel's margins leave its corner at
        // (900, 500), and the offset takes off another 10 and 20.
        Assert.Equal(new Vector2(890, 480), corner.CanvasPosition);
        // Screen positions count from the lower left corner: 960 + 890 and 540 + 480.
        Assert.Equal(new Vector2(1850, 1020), Space.WorldToScreen(corner.Position));
        // (10, 0) is doubled to (20, 0), then turned by 90 degrees to (0, 20). A tolerance is
        // needed because the turn isn't exact in floating point.
        Assert.True(Vector2.Distance(new Vector2(0, 20), inner.CanvasPosition) < 0.001f);

        inner.Position = new Vector2(2, 0);
        // The 2 units of Position are 112.5 on the canvas. Undoing the parent's turn gives (0,
        // -112.5), and undoing its scale halves that.
        Assert.True(Vector2.Distance(new Vector2(0, -56.25f), inner.LocalPosition) < 0.001f);
    }

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Recorder : Component
    {
        public List<string> Steps { get; set; } = [];

        public Node? Part { get; set; }

        protected override void OnCreate() => Steps.Add("create");

        protected override void OnEnable() => Steps.Add("enable");

        protected override void OnStart() => Steps.Add("start");

        protected override void OnUpdate() => Steps.Add("update");

        protected override void OnDisable() => Steps.Add("disable");

        protected override void OnDestroy() => Steps.Add("destroy");
    }
}
