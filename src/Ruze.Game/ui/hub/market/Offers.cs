/*
 * Turns the market reply into two kinds of immutable offer, each able to draw itself on a card.
 * Read joins an offer with the player's purchase entry at the same position, and ShowOn writes the
 * result to the nodes that MarketTemplate names. Cards are reused after a purchase, so ShowOn sets
 * both the on-sale and the sold-out parts.
 */
namespace Ruze.Game.Ui.Hub.Market;

/// <summary>An item that may be bought a few times a day. The default one stands for "not loaded yet".</summary>
internal readonly record struct ItemOffer(string Description, string Item, int Price, int Bought, int Limit)
{
    /// <summary>
    /// Never negative, so tests for exactly 0 hold: 2 bought of 3 leaves 1, and 4 of 3 leaves 0.
    /// </summary>
    public int Left => Math.Max(Limit - Bought, 0);

    /// <summary>
    /// The daily limit comes from the offer's "watchTime", and the number bought from the "count"
    /// of the purchase entry.
    /// </summary>
    public static ItemOffer Read(JsonNode offer, JsonNode purchases) =>
        new(offer.Text("des"), offer.Text("type"), offer.Int("price"), purchases.Int("count"), offer.Int("watchTime"));

    public void ShowOn(Node card)
    {
        card.Write("Description", Description);
        card.Child<Image>("Icon").ShowSprite($"UI_NEW/JiShi/jishi_{Item}");
        card.Child<Label>("Left").Text = Left > 0 ? $"x{Left}" : "";
        card.Child("LeftNote").SetActive(Left > 0);
        card.Child("SoldOut").SetActive(Left == 0);
        MarketTemplate.ShowPrice(card, Price, isOnSale: Left > 0);
    }
}

/// <summary>Cards of a general, sold once.</summary>
internal readonly record struct GeneralOffer(HeroConfig General, int Cards, int Price, bool IsSold)
{
    /// <summary>
    /// An unknown general throws, which abandons the whole load rather than showing a card that
    /// can't be drawn. A purchase count other than the text "0" means sold.
    /// </summary>
    public static GeneralOffer Read(JsonNode offer, JsonNode purchases) => new(
        GameConfigDataBase.GetConfigData<HeroConfig>(offer.Int("generalId"))
            ?? throw new FormatException($"The market offers the unknown general {offer.Int("generalId")}."),
        offer.Int("count"),
        offer.Int("price"),
        purchases.Text("count") != "0");

    public void ShowOn(Node card)
    {
        card.Translate("Name", General.name);
        card.Child<Label>("Count").Text = $"x{Cards}";
        card.Child("SoldOut").SetActive(IsSold);
        MarketTemplate.ShowPrice(card, Price, isOnSale: !IsSold);
        ShowPortrait(card.Child<Image>("Portrait"), General.icon);
    }

    private void ShowPortrait(Image portrait, string icon)
    {
        portrait.ShowPortrait($"{icon}_b");
        portrait.Grey = IsSold;
        // Without a placement, the portrait keeps its present size and position.
        if (LieZhuanIconConfig.Of(icon) is not { } placement)
            return;

        // X is derived from the table while Y stays as the template set it. A Pos2 of -480, for
        // example, gives -480 * 0.3 + 100 = -44.
        portrait.Node.Size = new Vector2(placement.Width, placement.Height);
        portrait.Node.LocalPosition = portrait.Node.LocalPosition with { X = (placement.Pos2 * 0.3f) + 100 };
    }
}
