/*
 * Builds the node tree of the root canvas, which the panel manager spawns and then searches by
 * child name. Siblings are listed from back to front, so the mask covers ordinary panels but not
 * pop-ups. Panels are attached to the layer named after their UIFormType value, so these names
 * must match.
 */
using Ruze.Game.Framework.Debugging;

namespace Ruze.Game.Framework.Panels;

internal static class CanvasTemplate
{
    private const float DotSpacing = 46;

    /// <summary>The root canvas, from the lowest layer to the highest.</summary>
    [Template("Canvas")]
    private static Node Build() => Kit.Group("Canvas",
        Kit.Group("Paper").With(new Image { Color = Palette.Paper, Hittable = false }),
        Kit.Group("Normal"),
        Kit.Group("Fixed"),
        Kit.Cover("UIMaskPanel").Hidden(),
        Kit.Group("PopUp"),
        new Node("ScriptsMgr"),
        Busy(),
        Kit.Group("WriteBG").With(new Image { Color = Palette.Paper.WithAlpha(0) }).Hidden(),
        Tip(),
        ConsoleTemplate.Build());

    /// <summary>
    /// BusyIndicator finds its parts by position: the spinner must stay the first child, and the
    /// dots' node the first child of that.
    /// </summary>
    private static Node Busy() => Kit.Group("Loading",
            Kit.Plate("Spinner", 500, 190).Holding(new Node("Dots", Enumerable.Range(0, BusyIndicator.DotCount).Select(Dot))))
        .With(new Image { Color = Color.Clear })
        .With<BusyIndicator>();

    /// <summary>
    /// The middle of indices 0 to 7 is 3.5, which centres the row: dot 0 lies at -161, dot 7 at
    /// 161.
    /// </summary>
    private static Node Dot(int index) =>
        Kit.Block($"Dot{index}", 24, 24, Palette.BrightGold, cornerRadius: 12).At((index - 3.5f) * DotSpacing, -24);

    /// <summary>The panel manager lifts it above the whole stage, out of the canvas's order.</summary>
    private static Node Tip() => Kit.Block("Error_Tips", 0, 0, Color.Clear, cornerRadius: 18)
        .Holding(Kit.Text("Text", size: 40, color: Color.Clear).Sized(1400, 0))
        .With<FloatingTip>();
}
