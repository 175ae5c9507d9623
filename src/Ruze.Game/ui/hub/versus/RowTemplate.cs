/*
 * Builds the nodes of a row: the same player block each time, then an end that depends on the
 * list. Opponent, Ranked and PastMatch go through Listed, which makes the pattern that RowList
 * clones, while Own makes the player's single row. The row components find their nodes by the
 * names given here, so a renamed node needs its path changed there too.
 */
namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>The rows of the versus screen. They differ only in what stands at their right end.</summary>
internal static class RowTemplate
{
    /// <summary>From one row of a list to the next.</summary>
    public const float Pitch = 140;

    /// <summary>
    /// Smaller than Pitch, which leaves 140 - 130 = 10 between two rows.
    /// </summary>
    public const float Height = 130;

    private const float Width = 1520;
    private const float EndX = 650;

    public static Node Opponent() =>
        Listed(Kit.Button("IsActivedLabel", "", Tone.Primary, 180, 80).At(EndX, 0));

    /// <summary>
    /// The medal lies on the card itself, but "All" and "Win" go into "NameData", because
    /// RankingAllItem looks for them under that path.
    /// </summary>
    public static Node Ranked() => Listed(Kit.Picture("Medal", null, 60, 60).At(-580, 32))
        .Styled<Image>(card => card.Node.Child("NameData").Holding(
            Kit.Text("All", "", 28).Sized(190, 40).OnOneLine().At(EndX, 22),
            Kit.Text("Win", "", 28, Palette.Vermilion).Sized(190, 40).OnOneLine().At(EndX, -22)));

    /// <summary>
    /// Both verdicts take the same spot; RankingHistoryItem shows one and hides the other.
    /// </summary>
    public static Node PastMatch() => Listed(Verdict("Win", "胜", "Kit/seal_primary"), Verdict("Lose", "败", "Kit/seal_ink"));

    public static Node Own()
    {
        // Ranking_Panel uses this button for the refresh. The caption and the hidden "time" text
        // trade places while the cool-down runs.
        var refresh = Kit.Button("IsActivedLabel", "换一批", Tone.Gold, 180, 80).At(EndX, 0)
            .Holding(Kit.Text("time", "", 36).Hidden());
        // Comes to 1560 by 146, as wide as the lists above it. Ranking_Panel looks for OwnRecord
        // on the node named "RankingItem".
        return Kit.Plate("RankingItem", Width + 40, Height + 16)
            .Holding(Player(Palette.Cream, Palette.BrightGold)).Holding(refresh).With<OwnRecord>();
    }

    /// <summary>
    /// Hidden because it is a pattern; RowList switches on the copies that it fills.
    /// </summary>
    private static Node Listed(params IEnumerable<Node> end) =>
        Kit.Card("Row", Width, Height).Anchored(Anchor.Top).Holding(Player(Palette.Ink, Palette.Vermilion)).Holding(end).Hidden();

    /// <summary>
    /// The slots stand 104 apart from x = -26, so the sixth is at -26 + 5 * 104 = 494, short of the
    /// row's end at EndX.
    /// </summary>
    private static Node[] Player(Color text, Color accent) =>
    [
        new Node("WuJiangItem",
            Kit.Text("Ranking", "", 38, accent).Sized(130, 80).OnOneLine().At(-664, 0),
            Ring("Ring", 110).At(-535, 0),
            Kit.Picture("Icon1", null, 102, 102).At(-535, 0)),
        new Node("NameData",
            Kit.Text("JiBanText", "", 36, text).Sized(270, 48).OnOneLine().Aligned(Anchor.Left).At(-327, 26)
                .Styled<Label>(label => label.RichText = false),
            Kit.Text("Level", "", 28, accent).Aligned(Anchor.Left).At(-182, 24),
            Kit.Text("ScoreTitle", "积分:", 28, text).Aligned(Anchor.Left).At(-462, -26),
            Kit.Text("Text", "", 28, text).Aligned(Anchor.Left).At(-392, -26),
            Kit.Text("shenglv", "", 28, text).Aligned(Anchor.Left).At(-270, -26)),
        new Node("ChessData", Enumerable.Range(0, PlayerRow.Slots).Select(index => Slot(index).At(-26 + (index * 104), 6))),
    ];

    /// <summary>
    /// The level's pill has a gold rim like the head's ring: the player's own row lies on lacquer, where an ink pill alone
    /// would vanish and leave the head looking cut off.
    /// </summary>
    private static Node Slot(int index) => new Node($"Slot{index}",
        Ring("Head", 92).Holding(Kit.Picture("Image (1)", null, 86, 86)),
        Kit.Picture("Camp", null, 36, 36).At(-34, 32),
        Kit.Block("Rim", 86, 36, Palette.Gold, cornerRadius: 18).At(0, -46),
        Kit.Block("Level", 80, 30, Palette.Ink, cornerRadius: 15).Lettered("", 24, Palette.Cream).At(0, -46)).Hidden();

    /// <summary>
    /// A corner radius of half the size turns the square into a circle. A ring of 110 behind a
    /// picture of 102 leaves a rim of 4.
    /// </summary>
    private static Node Ring(string name, float size) => Kit.Block(name, size, size, Palette.Gold, cornerRadius: size / 2);

    private static Node Verdict(string name, string caption, string seal) =>
        Kit.Picture(name, seal, 100, 100).Lettered(caption, 50, Palette.Cream).At(EndX, 0);
}
