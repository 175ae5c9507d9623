using System.Numerics;
using Ruze.Engine.Scene;
using Ruze.Engine.Widgets;

namespace Ruze.Tools.Shots;

/// <summary>Measures the texts on the stage against their boxes, their plates, their neighbours and the screen.</summary>
internal static class TextFit
{
    /// <summary>14 pixels at 1280x720; below that the strokes of a traditional character run together.</summary>
    private const float SmallestSize = 21;

    /// <summary>Canvas units by which a text may pass an edge unnoticed.</summary>
    private const float Slack = 3;

    public static IEnumerable<string> Faults()
    {
        var labels = Stage.Root.GetAllBelow<Label>().Where(IsSeen).ToList();
        return
            from label in labels
            let complaint = Complaint(label, labels)
            where complaint != null
            select $"\"{label.ShownText.ReplaceLineEndings("")}\" {complaint} ({label.Node.Path})";
    }

    public static bool IsSeen(Label label) =>
        label is { IsActive: true, Alpha: > 0, Node.ActiveInHierarchy: true } && !string.IsNullOrWhiteSpace(label.Text);

    private static string? Complaint(Label label, List<Label> all)
    {
        var node = label.Node;
        if (label.ShownFontSize * Enlargement(node) is < SmallestSize and var size)
            return $"is set in size {size:0}";
        if (node.TryGetAbove<TextField>() != null)
            return null;
        if (Exceeds(label.TextBounds.Width, node.Size.X) || Exceeds(label.TextBounds.Height, node.Size.Y))
            return "overflows its box";
        if (PlateOf(node) is { } plate && Straddles(BoundsIn(plate, label), plate.Rect))
            return "runs off its plate";
        return all.Find(other => LieSideBySide(label, other) && Overlap(label, other)) is { } neighbour
            ? $"runs into \"{neighbour.Text}\""
            : null;
    }

    /// <summary>A node that is scaled down is taken to be on its way in or out, and counts at its full size.</summary>
    private static float Enlargement(Node? node) => node is null ? 1 : Math.Max(node.Scale.Y, 1) * Enlargement(node.Parent);

    /// <summary>The nearest picture that holds the label. A scrolled list is meant to cut its texts, so it has none.</summary>
    private static Node? PlateOf(Node label)
    {
        var holder = label;
        while (holder != null && holder.TryGet<Clip>() is null && holder.TryGet<Image>() is not { Alpha: > 0 })
            holder = holder.Parent;
        return holder?.TryGet<Clip>() is null ? holder : null;
    }

    private static bool Exceeds(float extent, float limit) => limit > 0 && extent > limit + Slack;

    /// <summary>A caption wholly beside its plate is meant to be there.</summary>
    private static bool Straddles(Rect text, Rect plate)
    {
        var outside = Vector2.Max(plate.Min - text.Min, text.Max - plate.Max);
        return plate.Contains(text.Center) && Math.Max(outside.X, outside.Y) > Slack;
    }

    /// <summary>A label that brings its own plate may be laid over others.</summary>
    private static bool LieSideBySide(Label one, Label other) => one != other && one.Node.Parent == other.Node.Parent
        && one.Node.TryGet<Image>() is null && other.Node.TryGet<Image>() is null;

    private static bool Overlap(Label one, Label other)
    {
        var (a, b) = (BoundsIn(one.Node.Parent!, one), BoundsIn(one.Node.Parent!, other));
        var shared = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return Math.Min(shared.X, shared.Y) > Slack;
    }

    private static Rect BoundsIn(Node space, Label label)
    {
        var matrix = Matrix3x2.Identity;
        for (var node = label.Node; node != space; node = node.Parent!)
            matrix *= node.LocalMatrix;
        return label.TextBounds.Transformed(matrix);
    }
}
