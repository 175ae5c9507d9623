/*
 * Parses one entry of the server's offer into a buff with its badge, then paints it on a card;
 * Read can yield null, so check its result before calling PaintOn.
 */
namespace Ruze.Game.Battle.Scene.Referee;

/// <summary>A stage buff with the badge under which the server offers it.</summary>
internal sealed record StageBuffOffer(BuffAdd Buff, string Badge, Color Color)
{
    /// <summary>Null for a malformed entry.</summary>
    public static StageBuffOffer? Read(JsonNode entry)
    {
        // Only a FormatException counts as malformed; any other exception reaches the caller.
        try
        {
            var offer = entry as JsonObject;
            var buff = new BuffAdd
            {
                effectId = offer.Int("effectId"),
                effectValue = offer.Float("effectValue"),
                name = offer.Text("name"),
                des = offer.Text("des"),
                quality = offer.Int("quality"),
            };
            // The colour is expected without its hash: "ff8800" becomes "#ff8800".
            return new StageBuffOffer(buff, offer.Text("iconName"), Color_Table.GetColor($"#{offer.Text("color")}"));
        }
        catch (FormatException fault)
        {
            Log.Warning(fault.Message);
            return null;
        }
    }

    public void PaintOn(Node card)
    {
        var badge = card.Child<Label>("Badge/Text");
        badge.Text = Badge;
        badge.Color = card.Child<Image>("Badge").Color = card.Child<Image>("Frame").Color = Color;
        // The effect picks the picture, so 108 loads "StageBuffs/108", with a blank when none is
        // found.
        card.Child<Image>("Icon").Sprite = ResourcesMgr.Get_UI_NoAtlasSprite($"StageBuffs/{Buff.effectId}") ?? Kit.Art("blank");
        card.Child<Label>("Info").Text = Buff.des.Replace('|', '\n');
    }
}
