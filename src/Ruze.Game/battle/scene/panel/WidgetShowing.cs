namespace Ruze.Game.Battle.Scene;

public static class WidgetShowing
{
    /// <summary>Grows the node from nothing, with a little overshoot.</summary>
    public static Tween PopIn(this Node node, float seconds)
    {
        node.SetScale(0);
        return node.ScaleTo(1, seconds).Eased(Ease.OutBack);
    }

    /// <summary>Shows the label with a text, or empties and hides it when there is none.</summary>
    public static void ShowOrHide(this Label label, string? text)
    {
        label.Text = text ?? "";
        label.Node.SetActive(text != null);
    }
}
