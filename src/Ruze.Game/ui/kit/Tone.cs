namespace Ruze.Game.Ui;

/// <summary>The material of a plate or button.</summary>
public enum Tone
{
    /// <summary>Black lacquer.</summary>
    Ink,

    /// <summary>Vermilion, for the one action that a screen leads to.</summary>
    Primary,
    Jade,
    Blue,
    Gold,
    Paper,
}

public static class Tones
{
    /// <summary>The colour that reads well on that material.</summary>
    public static Color TextColor(this Tone tone) => tone is Tone.Gold or Tone.Paper ? Palette.Ink : Palette.Cream;

    /// <summary>The sprite of a shape ("plate", "button", "seal") in that material.</summary>
    public static Sprite SpriteOf(this Tone tone, string shape) => Kit.Art($"{shape}_{tone.ToString().ToLowerInvariant()}");
}
