namespace Ruze.Engine.Tests.Scene;

public sealed class LifeCycleTests : StageTest
{
    private readonly List<string> steps = [];

    [Fact]
    public void StepsRunInOrderAndADestroyedNodeLeavesAtTheEndOfTheFrame()
    {
        var node = new Node("A").With(new Recorder { Steps = steps });
        Assert.Equal(["create"], steps);

        node.SetParent(Stage.Screen);
        Stage.Tick(0.1f);
        node.Destroy();
        Assert.Equal(["create", "enable", "start", "update", "disable"], steps);
        Assert.False(node.IsAlive());
        Assert.Null(Stage.Screen.Find("A"));
        Assert.Equal(1, Stage.Screen.ChildCount);

        node.Destroy();
        Stage.Tick(0.1f);
        Assert.Equal(["destroy"], steps[5..]);
        Assert.Equal(0, Stage.Screen.ChildCount);
        Assert.Same(steps, node.Get<Recorder>().Steps);
    }

    [Fact]
    public void AHiddenParentHoldsItsChildrenAsleepAndADelayedDestroyWaits()
    {
        var child = new Node("Child").With(new Recorder { Steps = steps });
        var parent = new Node("Parent", child).Hidden().Under(Stage.Screen);
        parent.Destroy(delay: 1);
        Stage.Tick(0.5f);
        Assert.Equal(["create"], steps);

        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
        Stage.Tick(0.5f);
        Assert.Equal(["create", "enable", "start", "update", "disable", "destroy"], steps);
    }

    [Fact]
    public void AnExceptionInOneCallbackIsLoggedAndTheFrameGoesOn()
    {
        Stage.Spawn("Broken").Add<Thrower>();
        Stage.Spawn("Sound").Add(new Recorder { Steps = steps });
        Stage.Tick(0.1f);

        Assert.Contains("update", steps);
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeFaults()));
    }

    [Fact]
    public void AResetEndsTheSceneAndForgetsPerRunState()
    {
        var counter = new PerRun<int>(() => 1) { Value = 5 };
        var node = Stage.Spawn("Old");
        Stage.Reset();

        Assert.False(node.IsAlive());
        Assert.Equal(1, counter.Value);
    }

    [Fact]
    public void ACloneRefersToItsOwnPartsAndHasNoListeners()
    {
        var part = new Node("Part");
        var original = new Node("Card", part).Sized(40, 40).With<Image>().With<Button>().With(new Recorder { Part = part });
        original.Get<Button>().Clicked += () => steps.Add("clicked");

        var clone = original.Clone(Stage.Screen);
        Pointer.Down(Vector2.Zero);
        Pointer.Up(Vector2.Zero);

        Assert.Same(clone, HitTest.At(Vector2.Zero));
        Assert.Same(clone[0], clone.Get<Recorder>().Part);
        Assert.Empty(steps);
    }

    [Fact]
    public void PositionsFollowAnchorsScaleAndRotation()
    {
        var corner = new Node("Corner").Sized(100, 50).Anchored(Anchor.TopRight, -10, -20);
        var inner = new Node("Inner").At(10, 0);
        Stage.Screen.Holding(
            new Node("Panel", corner).Stretched(60, 40, 60, 40), new Node("Turned", inner).Scaled(2).Rotated(90));

        Assert.Equal(new Vector2(890, 480), corner.CanvasPosition);
        Assert.Equal(new Vector2(1850, 1020), Space.WorldToScreen(corner.Position));
        Assert.True(Vector2.Distance(new Vector2(0, 20), inner.CanvasPosition) < 0.001f);

        inner.Position = new Vector2(2, 0);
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
