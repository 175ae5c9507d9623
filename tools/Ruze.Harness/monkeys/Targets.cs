using Ruze.Game.Battle.Rules;

namespace Ruze.Harness.Monkeys;

/// <summary>A canvas point, and the control that the pointer meets there, if one was aimed at.</summary>
internal readonly record struct Target(Vector2 Point, Node? Control = null)
{
    public override string ToString() => Control is null ? $"{Point:0}" : $"{Control.Parent?.Name}/{Control.Name}";
}

/// <summary>
/// Chooses where the monkey aims. Even chances would keep it at the doors, so it prefers what it has tried least, is slow to
/// leave a screen, and on a board likes the cells that the last piece could go to.
/// </summary>
internal sealed class Targets(Random random)
{
    private const int Compared = 3;

    private readonly Dictionary<(string?, string), int> tries = [];
    private Map_Button? lastCell;

    /// <summary>The controls that the pointer can reach now, in random order.</summary>
    public IEnumerable<Target> Reachable()
    {
        List<Node> controls = [];
        Collect(Stage.Screen, controls);
        for (int left = controls.Count; left > 0; left--)
        {
            int index = random.Next(left);
            if (Aim(controls[index]) is { } target)
                yield return target;
            controls[index] = controls[left - 1];
        }
    }

    public Target Anywhere() => new(PointIn(Stage.Screen));

    public Target Pick()
    {
        if (random.OneIn(2) && OnTheBoard() is { } cell)
            return cell;

        var few = Reachable().Where(each => !WayHome.IsFarewell(each.Control!) || random.OneIn(25)).Take(Compared).ToList();
        if (few.Count == 0)
            return Anywhere();

        var target = few.MinBy(each => tries.GetValueOrDefault(KeyOf(each.Control!)));
        int weight = WayHome.IsExit(target.Control!) ? 3 : 1;
        tries[KeyOf(target.Control!)] = tries.GetValueOrDefault(KeyOf(target.Control!)) + weight;
        return target;
    }

    private static (string?, string) KeyOf(Node control) =>
        (UIManager.instance.nowUI?.PanelName, control.TryGet<Map_Button>() is null ? control.Name : "a cell");

    private static void Collect(Node node, List<Node> controls)
    {
        if (!node.ActiveInHierarchy || node.IgnoresPointer)
            return;

        if (IsControl(node))
            controls.Add(node);
        for (int i = 0; i < node.ChildCount; i++)
            Collect(node[i], controls);
    }

    private static bool IsControl(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActive: true } and (IClickHandler or IPressHandler or IDragHandler))
                return true;
        }

        return false;
    }

    private Target? OnTheBoard()
    {
        var war = War_Data.Instance;
        if (UIManager.instance.nowUI?.PanelName != "War_Panel")
            return null;

        List<Map_Button> cells = lastCell.IsAlive() && lastCell.Piece != null && !random.OneIn(4)
            ? [.. lastCell.Neighbours.Select(next => (next.Piece is null ? null : lastCell.Beyond(next)) ?? next)]
            : [.. (war.IsTwoSided ? war.PiecesOf(war.PlayerList[0]) : war.ChessList).Select(piece => piece.MB)];
        lastCell = cells.Count > 0 ? random.Pick(cells) : null;
        return lastCell.IsAlive() ? Aim(lastCell.Node) : null;
    }

    private Target? Aim(Node control)
    {
        var point = PointIn(control);
        bool isMet = Stage.Screen.Rect.Contains(point) && HitTest.At(point)?.IsAtOrBelow(control) == true;
        return isMet ? new Target(point, control) : null;
    }

    private Vector2 PointIn(Node node) =>
        node.LocalToCanvas(node.Rect.Min + (node.Size * new Vector2(random.NextSingle(), random.NextSingle())));
}
