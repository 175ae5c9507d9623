/*
 * Builds the cover on which a stage buff is chosen: three cards that are buttons as a whole, a
 * title above them, and a further button below that starts hidden.
 */
namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>The three stage buffs on offer, as cards.</summary>
internal static class StageBuffLayout
{
    public static Node Build() => Kit.Cover(
        "AddBG",
        new Node("Offers", Card(0), Card(1), Card(2), Kit.Button("NiuZhuanQianKun", "扭转乾坤", Tone.Gold).At(0, -400).Hidden()),
        Kit.Ribbon("Title", "选择一项增益", 620).At(0, 390));

    /// <summary>
    /// Index 0, 1 and 2 stand at -440, 0 and 440, which leaves 60 between cards.
    /// </summary>
    private static Node Card(int index) => Kit.Paper($"Offer{index}", 380, 560).With<Button>().At((index - 1) * 440, 0).Holding(
        Kit.Picture("Badge", "Battle/ring", 200, 200).At(0, 120).Holding(Kit.Heading("Text", "", 84).Sized(150, 150).OnOneLine()),
        Kit.Picture("Icon", null, 112, 112).At(-92, -130),
        Kit.Text("Info", "", 42).Sized(190, 190).Shrinking().At(66, -130),
        Kit.Block("Frame", 260, 6, Color.White, 3).At(0, -6));
}
