namespace Ruze.Harness;

public sealed partial class TestGame
{
    /// <summary>
    /// Whether a tap first waits for the busy indicator to go. Long games need it: the token's hourly renewal comes unasked.
    /// </summary>
    public bool IsPatient { get; set; }

    /// <summary>The showing node with that name, or names joined by "/"; of several, the one drawn on top.</summary>
    public Node? TryFind(string path) => Showing(path).LastOrDefault();

    public Node Find(string path) => TryFind(path) ?? throw new PlayException($"No \"{path}\" is showing.");

    public bool IsShowing(string path) => TryFind(path) != null;

    /// <summary>
    /// A point at which the pointer really reaches the node or something below it; null when it is covered or off screen.
    /// </summary>
    public Vector2? ReachablePoint(Node node)
    {
        ReadOnlySpan<float> shares = [0.5f, 0.25f, 0.75f];
        foreach (float y in shares)
        {
            foreach (float x in shares)
            {
                var point = node.LocalToCanvas(node.Rect.Min + (node.Size * new Vector2(x, y)));
                if (Stage.Screen.Rect.Contains(point) && HitTest.At(point)?.IsAtOrBelow(node) == true)
                    return point;
            }
        }

        return null;
    }

    public bool CanTap(Node node) => ReachablePoint(node) != null;

    /// <summary>Clicks the node through real hit-testing and plays one frame; fails when something covers it.</summary>
    public void Tap(string path) => Tap(Showing(path).LastOrDefault(CanTap) ?? Find(path));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Node node) => TapAt(PointOn(node));

    /// <summary>Clicks whatever lies at a canvas point.</summary>
    public void TapAt(Vector2 point)
    {
        Work.Start();
        Pointer.Down(point);
        Pointer.Up(point);
        Work.Stop();
        Step();
    }

    public void Hold(Node node, float seconds)
    {
        var point = PointOn(node);
        Pointer.Down(point);
        Run(seconds);
        Pointer.Up(point);
        Step();
    }

    public void Drag(Node from, Node to) => Drag(PointOn(from), to.LocalToCanvas(to.Rect.Center));

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Pointer.Down(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Pointer.Up(to);
        Step();
    }

    public void Wheel(Node over, float notches)
    {
        Pointer.Move(PointOn(over));
        Pointer.Wheel(new Vector2(0, notches));
        Step();
    }

    public void Press(Key key)
    {
        Keyboard.Press(key);
        Step();
    }

    /// <summary>Types into the text field that has the focus.</summary>
    public void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }

    private static IEnumerable<Node> Showing(string path) => Stage.Root.SelfAndDescendants()
        .Where(node => node.ActiveInHierarchy && path.EndsWith(node.Name) && $"/{node.Path}".EndsWith($"/{path}"));

    private Vector2 PointOn(Node node)
    {
        if (IsPatient)
            RunUntil(() => UIManager.instance.isLoading == 0);
        return ReachablePoint(node) ?? throw new PlayException(
            $"The pointer can't reach \"{node.Path}\": at its centre lies "
            + $"\"{HitTest.At(node.LocalToCanvas(node.Rect.Center))}\".");
    }
}
