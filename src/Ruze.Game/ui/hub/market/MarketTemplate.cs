/*
 * Builds the market's node tree and draws the price tag that item and general cards share. Build
 * lays out two stalls of cards, and JiShi_Panel and the offers later find the parts by the names
 * given here, so a renamed node must be renamed there too. The cards start without data; the
 * offers' ShowOn methods fill them and call ShowPrice.
 */
namespace Ruze.Game.Ui.Hub.Market;

internal static class MarketTemplate
{
    /// <summary>
    /// Cards in each stall. The panel binds taps to the children it finds, so it needs no count of
    /// its own.
    /// </summary>
    private const int Offers = 6;

    /// <summary>
    /// Switches the tag on because item cards are built with it hidden. A sold-out offer keeps its
    /// price, on the black tag instead of the red.
    /// </summary>
    public static void ShowPrice(Node card, int price, bool isOnSale)
    {
        card.Child("Price").SetActive(true);
        card.Child<Image>("Price").Sprite = Sprite.Load(isOnSale ? "UI_NEW/JiShi/jishi_red" : "UI_NEW/JiShi/jishi_black");
        card.Child<Label>("Price/Text").Text = $"{price}";
    }

    /// <summary>
    /// The generals are hidden twice, as a stall and as single cards: the tab reveals the stall,
    /// and the load reveals the cards.
    /// </summary>
    [Template("UIPrefabs/JiShi_Panel")]
    private static Node Build() => Kit.Group("JiShi_Panel",
        Kit.Backdrop("Backdrop", "Scenes/market"),
        Stall("FreeKuang", ItemCard),
        Stall("MoneyKuang", name => GeneralCard(name).Hidden()).Hidden(),
        Kit.Tag("Hint", "货品与武将每日零点更新", 460, 52).Anchored(Anchor.Bottom, 0, 24),
        Kit.Header("Header", "集市"),
        PageTabs.Build(("FreeButton", "货品"), ("MoneyButton", "武将")),
        Purse.Build().Anchored(Anchor.TopRight, -48, -30));

    /// <summary>
    /// The generals appear with the first load. The six items are always there, blank until then, so that a tap that
    /// comes early is told that nothing is left to buy.
    /// </summary>
    private static Node Stall(string name, Func<string, Node> card) =>
        Kit.Row(name, 14, Enumerable.Range(1, Offers).Select(number => card($"Offer{number}").Tappable())).At(0, 20);

    /// <summary>
    /// The note, the price and the stamp start hidden and the texts empty, so an unloaded card
    /// claims neither stock nor a sell-out.
    /// </summary>
    private static Node ItemCard(string name) => Kit.Paper(name, 292, 560).Holding(
        Kit.Text("Description", "", 38).Sized(240, 56).OnOneLine().At(0, 200),
        Kit.Divider("Rule", 230).At(0, 158),
        Kit.Well("Shelf", 224, 224).At(0, 24).Holding(Kit.Picture("Icon", null, 196, 196)),
        Kit.Text("LeftNote", "今日可购", 28, Palette.FadedInk).At(-26, -126).Hidden(),
        Kit.Text("Left", "", 32, Palette.Vermilion).Aligned(Anchor.Left).At(42, -126),
        PriceTag().At(0, -200).Hidden(),
        SoldOutStamp().At(0, -100));

    /// <summary>
    /// At 0.56 the 675 by 900 portrait measures 378 by 504, more than the 248 by 430 window, so the
    /// clip trims it. An offset of -44 inside the stand becomes -24.64, which the stand's own 44 *
    /// 0.56 cancels.
    /// </summary>
    private static Node GeneralCard(string name) => Kit.Paper(name, 292, 660).Holding(
        Kit.Well("Window", 248, 430).At(0, 92).With(new Clip { CornerRadius = 14 }).Holding(
            // The portrait table's usual offset sets a figure 44 to the left; this brings it back to the middle.
            new Node("Stand", Kit.Picture("Portrait", null, 675, 900)).Scaled(0.56f).At(44 * 0.56f, -24)),
        Kit.Text("Name", "", 40).Sized(150, 56).OnOneLine().Aligned(Anchor.Left).At(-36, -168),
        Kit.Text("Count", "", 36, Palette.Vermilion).Aligned(Anchor.Right).At(110, -168),
        PriceTag().At(0, -250),
        SoldOutStamp().At(0, -40));

    /// <summary>
    /// ShowPrice swaps the sprite of this outer node and writes to "Price/Text", so the label must
    /// stay its direct child.
    /// </summary>
    private static Node PriceTag() => Kit.Picture("Price", "UI_NEW/JiShi/jishi_red", 234, 68).Holding(
        Kit.LightText("Text", "", 36).Sized(120, 48).OnOneLine().At(26, 0),
        Kit.Picture("Silver", "UI_NEW/Mine/ziyuan_1", 52, 52).At(-54, 0));

    private static Node SoldOutStamp() => Kit.Stamp("SoldOut", "已售罄").Hidden();
}
