namespace Ruze.Game.Battle.Scene;

public static class WidgetShowing
{
    /// <summary>Shows the label with a text, or empties and hides it when there is none.</summary>
    public static void ShowOrHide(this Label label, string? text)
    {
        label.Text = text ?? "";
        label.Node.SetActive(text != null);
    }
}
