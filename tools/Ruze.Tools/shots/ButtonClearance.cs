using Ruze.Engine.Scene;
using Ruze.Engine.Widgets;

namespace Ruze.Tools.Shots;

/// <summary>Finds the texts that come so near a button beside them that they seem to run into it.</summary>
internal static class ButtonClearance
{
    /// <summary>Canvas units between a text and a button beside it: 8 pixels at 1280x720.</summary>
    private const float Room = 12;

    public static IEnumerable<string> Faults()
    {
        var buttons = Stage.Root.GetAllBelow<Button>().Where(IsSeen).Select(button => button.Node).ToList();
        return
            from label in Stage.Root.GetAllBelow<Label>().Where(TextFit.IsSeen)
            let text = label.TextBounds.Transformed(label.Node.CanvasMatrix)
            from button in buttons
            where !label.Node.IsAtOrBelow(button) && !button.IsAtOrBelow(label.Node)
                && Crowds(text, button.Rect.Transformed(button.CanvasMatrix))
            select $"\"{label.Text.ReplaceLineEndings("")}\" runs into the button {button.Name} ({label.Node.Path})";
    }

    /// <summary>An invisible button, such as a cover that closes on a tap, has no edge to run into.</summary>
    private static bool IsSeen(Button button) => button is { IsActive: true, Node.ActiveInHierarchy: true }
        && button.Node.TryGet<Image>() is { Alpha: > 0 } && button.Node.Opacity > 0;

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
