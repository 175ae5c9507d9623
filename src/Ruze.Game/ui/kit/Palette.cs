namespace Ruze.Game.Ui;

/// <summary>The game's colours. Those named "bright" are for lacquer and other dark grounds.</summary>
public static class Palette
{
    public static readonly Color Paper = Color.Hex(0xefe4cb);
    public static readonly Color Ink = Color.Hex(0x221c1a);
    public static readonly Color Vermilion = Color.Hex(0xb5332a);
    public static readonly Color Gold = Color.Hex(0xd2a548);
    public static readonly Color Jade = Color.Hex(0x3f7d63);
    public static readonly Color Blue = Color.Hex(0x35567f);

    /// <summary>Lesser text on paper.</summary>
    public static readonly Color FadedInk = Color.Hex(0x5a4938);

    /// <summary>Text on lacquer.</summary>
    public static readonly Color Cream = Color.Hex(0xfbf3dd);

    public static readonly Color BrightGold = Color.Hex(0xf2cd76);
    public static readonly Color BrightJade = Color.Hex(0x74c98a);
    public static readonly Color BrightRed = Color.Hex(0xf2705c);

    /// <summary>What lies between a dialog and the page behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x120d0b, 0.66f);
}
