namespace Ruze.Game.Ui.Hub.Rewards;

internal static class RewardRevealTemplate
{
    private const int Slots = 10;
    private const int SlotsInRow = 5;

    private static readonly Vector2 Pitch = new(250, 330);

    /// <summary>Where a slot lies when <paramref name="shown"/> of them are in use: each row is centred.</summary>
    public static Vector2 PlaceOf(int index, int shown)
    {
        var (row, column) = Math.DivRem(index, SlotsInRow);
        int inRow = Math.Min(shown - (row * SlotsInRow), SlotsInRow);
        int lastRow = (shown - 1) / SlotsInRow;
        return new Vector2(column - ((inRow - 1) / 2f), (lastRow / 2f) - row) * Pitch;
    }

    [Template("UIPrefabs/BoxHave_PopUp")]
    private static Node Build() => Kit.Group("BoxHave_PopUp",
        Kit.Cover("BG").With(new Button { ShowsState = false }),
        Kit.Plate("Sheet", 1380, 780).Untouchable().Holding(
            Kit.Title("获得奖励|獲得獎勵"),
            new Node("AllKuang", Enumerable.Range(0, Slots).Select(Slot)).At(0, -16)),
        Kit.LightText("Hint", "点击任意处继续|點擊任意處繼續", 30).Outlined().At(0, -440));

    private static Node Slot(int index) => Kit.Card($"Slot{index}", 220, 304).Hidden().Holding(
        Kit.Picture("Portrait", null, 174, 232).At(0, 24),
        Kit.Picture("Icon", null, 170, 170).At(0, 44),
        Kit.Tag("Num", "", 150, 44).At(0, -72),
        Kit.Text("Name", "", 32).Sized(196, 44).OnOneLine().At(0, -120));
}
