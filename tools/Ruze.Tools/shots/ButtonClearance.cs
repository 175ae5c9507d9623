using System.Numerics;
using Ruze.Engine.Input;
using Ruze.Engine.Scene;
using Ruze.Engine.Widgets;

namespace Ruze.Tools.Shots;

/// <summary>Finds the texts that come so near a button beside them that they seem to run into it.</summary>
internal static class ButtonClearance
{
    /// <summary>
    /// Canvas units between a text and a button beside it: 5 pixels at 1280x720, where a narrower gap reads as touching. A
    /// badge set just after a name keeps a little more.
    /// </summary>
    private const float Room = 8;

    public static IEnumerable<string> Faults()
    {
        var buttons = Stage.Root.GetAllBelow<Button>().Where(IsSeen).Select(button => button.Node).ToList();
        return
            from label in Stage.Root.GetAllBelow<Label>().Where(TextFit.IsSeen)
            let text = label.TextBounds.Transformed(label.Node.CanvasMatrix)
            where IsUncovered(label.Node, text.Center)
            from button in buttons
            where IsNeighbour(label.Node, button) && Crowds(text, button.Rect.Transformed(button.CanvasMatrix))
            select $"\"{label.Text.ReplaceLineEndings("")}\" runs into the button {button.Name} ({label.Node.Path})";
    }

    /// <summary>
    /// One that the pointer reaches in its middle. An invisible button, such as a cover that closes on a tap, has no edge to
    /// run into, and one that has scrolled away or lies beneath a dialog is not beside anything.
    /// </summary>
    private static bool IsSeen(Button button) => button is { IsActive: true, Node.ActiveInHierarchy: true }
        && button.Node.TryGet<Image>() is { Alpha: > 0 } && button.Node.Opacity > 0
        && HitTest.At(button.Node.LocalToCanvas(button.Node.Rect.Center)) is { } reached && reached.IsAtOrBelow(button.Node);

    /// <summary>A text that the pointer would find beneath nothing but what holds it, and not under a dialog.</summary>
    private static bool IsUncovered(Node text, Vector2 middle) =>
        HitTest.At(middle) is not { } reached || text.IsAtOrBelow(reached) || reached.IsAtOrBelow(text);

    /// <summary>
    /// A button of the same small group as the text: beside it, or beside the part that holds it. Others only pass by, in
    /// another row of a list.
    /// </summary>
    private static bool IsNeighbour(Node text, Node button)
    {
        const int Levels = 2;
        var group = text.Parent;
        for (int level = 1; level < Levels && group?.Parent != null && !button.IsAtOrBelow(group); level++)
            group = group.Parent;
        return group != null && button.IsAtOrBelow(group) && !text.IsAtOrBelow(button) && !button.IsAtOrBelow(text);
    }

    /// <summary>A text beside a button, on its line, that ends less than the room away from it or reaches into it.</summary>
    private static bool Crowds(Rect text, Rect button)
    {
        float shared = Math.Min(text.Max.Y, button.Max.Y) - Math.Max(text.Min.Y, button.Min.Y);
        if (shared < text.Height / 2)
            return false;

        float middle = text.Center.X;
        return (middle < button.Min.X && text.Max.X > button.Min.X - Room)
            || (middle > button.Max.X && text.Min.X < button.Max.X + Room);
    }
}
