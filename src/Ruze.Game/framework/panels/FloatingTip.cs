namespace Ruze.Game.Framework.Panels;

/// <summary>A short notice that rises and fades. A new one replaces it at once.</summary>
internal sealed class FloatingTip : Component
{
    private const float Rise = 100;
    private const float RiseSeconds = 1.5f;
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Dark enough that the outlines of pictures and fields beneath don't show through: seen through a lighter plate, a tip
    /// reads as lying under them.
    /// </summary>
    private const float PlateOpacity = 0.85f;

    private static readonly Vector2 Padding = new(120, 44);

    public string Text => Error_Tips_Text.Text;

    private Label Error_Tips_Text => Node[0].Get<Label>();

    public void Show(string text, Vector2 localPosition)
    {
        var plate = Node.Get<Image>();
        var label = Error_Tips_Text;
        Node.KillTweens();
        label.Node.KillTweens();

        Global_Data.Instance.SetText(label, text);
        label.Color = Color.White;
        plate.Color = Color.Black.WithAlpha(PlateOpacity);
        Node.Size = new Vector2(Math.Min(label.PreferredWidth, label.Node.Size.X), label.PreferredHeight) + Padding;
        Node.LocalPosition = localPosition;

        Node.LocalMoveYTo(Rise, RiseSeconds).Relative();
        plate.FadeTo(0, FadeSeconds).Delayed(RiseSeconds);
        label.FadeTo(0, FadeSeconds).Delayed(RiseSeconds);
    }
}
