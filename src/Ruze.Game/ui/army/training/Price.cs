namespace Ruze.Game.Ui.Army.Training;

/// <summary>The picture of what a step is paid in, and beside it how much the player has and needs.</summary>
internal sealed class Price : Component
{
    public Image Icon => Node.Get<Image>();

    /// <summary>One size for a drop icon and a general's card icon, so that the prices in a row match.</summary>
    public const float IconSize = 84;

    private const float AmountGap = 10;

    /// <summary>From the icon's left edge to the amount's right edge.</summary>
    public static float Span(float textWidth) => IconSize + AmountGap + textWidth;

    /// <summary>The amount shrinks to fit its width.</summary>
    public static Node Build(string name, string? icon, float textWidth) => Kit.Picture(name, icon, IconSize, IconSize).With<Price>()
        .Holding(Kit.Text("Amount", "", 32).Aligned(Anchor.Left).Sized(textWidth, 48).OnOneLine()
            .Anchored(Anchor.Right, AmountGap).Pivoted(Anchor.Left));

    public void Show(int owned, int needed) => Show($"{owned}/{needed}", owned < needed ? Palette.Vermilion : Palette.Ink);

    public void Show(string text) => Show(text, Palette.Ink);

    private void Show(string text, Color color) => Node.Child("Amount").Tinted(color).Get<Label>().Text = text;
}
