/*
 * Builds the node tree of the debug console and puts Log on its root. Log finds the children by
 * these names, so both must change together.
 */
namespace Ruze.Game.Framework.Debugging;

internal static class ConsoleTemplate
{
    /// <summary>
    /// The position in this list is the index with which ServerChoice picks an address.
    /// </summary>
    private static readonly string[] ServerNames = ["正式服一", "测试服一", "正式服二", "测试服二", "开发服"];

    public static Node Build() => Kit.Group("Log",
            Kit.Backdrop("ALL").Holding(
                Kit.Scroll("LogView", 1840, 900).Anchored(Anchor.Bottom, 0, 30),
                Kit.Dropdown("IP", 380, ServerNames).Anchored(Anchor.TopLeft, 40, -34),
                Kit.Toggle("NoAD", "跳过广告", isOn: GameApp.Options.Dev).Anchored(Anchor.TopLeft, 740, -40),
                Kit.Button("ClearBtn", "重置等级", Tone.Primary).Anchored(Anchor.TopRight, -40, -28)).Hidden(),
            Kit.Button("showButton", "日志", Tone.Ink, 120, 48).Anchored(Anchor.Top, -330).Hidden())
        .With<Log>();
}
