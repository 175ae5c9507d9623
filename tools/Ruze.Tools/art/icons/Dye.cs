/*
 * Holds the palette and ties a fill to its gradient. Pen writes Fill into the art; Icon.ToSvg
 * looks for that text and adds the Gradient of each dye it finds.
 */
namespace Ruze.Tools.Art.Icons;

/// <summary>A material: a colour that is lit from the upper left.</summary>
internal sealed record Dye(string Name, string Light, string Plain, string Dark)
{
    public static readonly Dye Gold = new("gold", "#fbe9a6", "#dcae4c", "#a5742a");
    public static readonly Dye Red = new("red", "#e2624a", "#b5332a", "#82201c");
    public static readonly Dye Jade = new("jade", "#7fbf98", "#3f8a6a", "#285843");
    public static readonly Dye Blue = new("blue", "#74a3d0", "#3d659a", "#263f66");
    public static readonly Dye Plum = new("plum", "#b583bd", "#7b4a8c", "#4f2c5e");
    public static readonly Dye Steel = new("steel", "#ffffff", "#ccd5d9", "#85949e");
    public static readonly Dye Stone = new("stone", "#cfcab8", "#98978a", "#636a68");
    public static readonly Dye Wood = new("wood", "#c2925c", "#8d5d38", "#5e3a24");
    public static readonly Dye Paper = new("paper", "#fffaf0", "#f3e8cf", "#dcc9a0");
    public static readonly Dye Lacquer = new("lacquer", "#544740", "#2f2724", "#1a1514");
    public static readonly Dye Fire = new("fire", "#ffd95e", "#f58a2a", "#d2421f");
    public static readonly Dye Water = new("water", "#e2fbff", "#72cbe0", "#3585b8");
    public static readonly Dye Pink = new("pink", "#ffe3e6", "#f0a0ae", "#d86a82");
    /// <summary>
    /// All three tones are equal, so an ink fill looks flat.
    /// </summary>
    public static readonly Dye Ink = new("ink", "#221c1a", "#221c1a", "#221c1a");

    /// <summary>
    /// Must stay below the dyes: static fields are set in the order of the text, and above them it
    /// would hold nulls. A dye left out of it gets no gradient in the sprite.
    /// </summary>
    public static readonly Dye[] All = [Gold, Red, Jade, Blue, Plum, Steel, Stone, Wood, Paper, Lacquer, Fire, Water, Pink, Ink];

    /// <summary>
    /// The name must match the id in Gradient and be unique among the dyes.
    /// </summary>
    public string Fill => $"url(#{Name})";

    /// <summary>
    /// Runs from the upper left to the bottom, a little to the right, within the bounds of each
    /// path, so each shape gets the whole range of light.
    /// </summary>
    public string Gradient => $"""<linearGradient id="{Name}" x2=".45" y2="1"><stop stop-color="{Light}"/>"""
        + $"""<stop offset=".5" stop-color="{Plain}"/><stop offset="1" stop-color="{Dark}"/></linearGradient>""";
}
