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

    /// <summary>The sheet around that many slots.</summary>
    public static Vector2 SheetFor(int shown) =>
        (new Vector2(Math.Clamp(shown, 3, SlotsInRow), shown > SlotsInRow ? 2 : 1) * Pitch) + new Vector2(130, 120);

    /// <summary>Darker than a dialog's cover, since rewards pop up over screens that are loud themselves.</summary>
    public static Node Night(string name) => Kit.Cover(name).Tinted(Palette.Dim.WithAlpha(0.88f));

    public static Node Hint() => Kit.LightText("Hint", "点击空白处继续", 30).At(0, -470).With<ContinueHint>();

    [Template("UIPrefabs/BoxHave_PopUp")]
    private static Node Build() => Kit.Group("BoxHave_PopUp",
        Night("BG").With(new Button { ShowsState = false }),
        Kit.Plate("Sheet", 0, 0, Tone.Blue).Untouchable().Holding(
            Kit.Title("获得奖励"),
            new Node("AllKuang", Enumerable.Range(0, Slots).Select(Slot)).At(0, -16)),
        // Above the notes at the foot of the market and the tasks, which show through the cover.
        Hint().At(0, -430));

    private static Node Slot(int index) => Kit.Card($"Slot{index}", 220, 304).Hidden().Holding(
        Kit.Picture("Portrait", null, 174, 232).At(0, 24),
        Kit.Picture("Icon", null, 170, 170).At(0, 44),
        Kit.Tag("Num", "", 150, 44).At(0, -72),
        Kit.Text("Name", "", 32).Sized(196, 44).OnOneLine().At(0, -120));
}
