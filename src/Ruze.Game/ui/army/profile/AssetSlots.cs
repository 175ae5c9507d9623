namespace Ruze.Game.Ui.Army.Profile;

/// <summary>The profile's nine counters.</summary>
internal static class AssetSlots
{
    /// <summary>The spear's token (item 4) comes before the shield's (item 3), as the troops do.</summary>
    private static readonly (Item Item, Func<Global_Data, string> Amount)[] Assets =
    [
        (Item.Money, player => player.myMoney < 100_000 ? $"{player.myMoney}" : $"{player.myMoney / 10_000}w"),
        (Item.SilkBag1, player => $"{player.SilkBagMoney[0]}"),
        (Item.SilkBag2, player => $"{player.SilkBagMoney[1]}"),
        (Item.SilkBag3, player => $"{player.SilkBagMoney[2]}"),
        (Item.Commander2, player => $"{player.commander[0]}"),
        (Item.Commander1, player => $"{player.commander[1]}"),
        (Item.Commander3, player => $"{player.commander[2]}"),
        (Item.Commander4, player => $"{player.commander[3]}"),
        (Item.SkillStone, player => $"{player.generalSkillStoneCount}"),
    ];

    public static Node Build() => Kit.Grid("AllAsset", 3, 180, 134, Assets.Select(asset => Slot((int)asset.Item)));

    public static void Show(Node AllAsset)
    {
        foreach (var (slot, asset) in AllAsset.Children.Zip(Assets))
            slot.Child<Label>("Num").Text = $"x {asset.Amount(Global_Data.Instance)}";
    }

    /// <summary>
    /// The amount has a line of its own, as wide as the card: beside the icon, nine digits would shrink past reading.
    /// </summary>
    private static Node Slot(int item) => Kit.Card($"Item{item}", 172, 126).Holding(
        Kit.Picture("Icon", $"UI_NEW/Mine/ziyuan_{item}", 44, 44).At(0, 34),
        Kit.Text("Num", "", 28).Sized(156, 36).OnOneLine().At(0, -2),
        Kit.Text("Name", $"@{GameConfigDataBase.GetConfigData<OutputConfig>(item)?.Name}", 26, Palette.FadedInk).At(0, -40));
}
