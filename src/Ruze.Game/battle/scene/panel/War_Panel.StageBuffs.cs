namespace Ruze.Game.Battle.Scene;

// The choice between the stages of a biography.
public sealed partial class War_Panel
{
    public readonly BuffAdd[] BuffAddData = [new(), new(), new()];

    /// <summary>The server's id of the stage that was closed last.</summary>
    public string levelPartLogId = "1";

    public Node AddBG => field ??= Node.Child("AddBG");

    public Button[] BuffAddBtn => field ??= [.. AddBG[0].Children.Take(BuffAddData.Length).Select(card => card.Get<Button>())];

    public Button NiuZhuanQianKun => field ??= AddBG.Child<Button>("NiuZhuanQianKun");

    /// <summary>Shown after the server has not taken a cleared stage.</summary>
    public Button StageRetry => field ??= Node.Child<Button>("StageRetry");

    public void onNiuZhuanQianKun() => storySolver.onNiuZhuanQianKun();

    /// <summary>Shows the "buffList" of a reply. A malformed list changes nothing.</summary>
    internal bool TryShowOffer(JsonNode? holder)
    {
        if ((holder as JsonObject)?["buffList"] is not JsonArray list)
            return false;

        var offers = list.Take(BuffAddData.Length).Select(ReadOffer).OfType<BuffAdd>().ToArray();
        if (offers.Length < BuffAddData.Length)
            return false;

        offers.CopyTo(BuffAddData, 0);
        for (int i = 0; i < offers.Length; i++)
            PaintOffer(BuffAddBtn[i].Node, offers[i], $"{list[i]!["iconName"]}", Color_Table.GetColor($"#{list[i]!["color"]}"));
        AddBG.SetActive(true);
        NiuZhuanQianKun.Node.SetActive(false);
        return true;
    }

    private static BuffAdd? ReadOffer(JsonNode? entry) =>
        entry is JsonObject offer
        && int.TryParse($"{offer["effectId"]}", out int effectId)
        && float.TryParse($"{offer["effectValue"]}", out float effectValue)
        && int.TryParse($"{offer["quality"]}", out int quality)
            ? new BuffAdd { effectId = effectId, effectValue = effectValue, name = $"{offer["name"]}", des = $"{offer["des"]}", quality = quality }
            : null;

    private static void PaintOffer(Node card, BuffAdd offer, string badgeText, Color color)
    {
        var badge = card.Child<Label>("Badge/Text");
        badge.Text = badgeText;
        badge.Color = card.Child<Image>("Badge").Color = card.Child<Image>("Frame").Color = color;
        card.Child<Label>("Info").Text = offer.des.Replace('|', '\n');
    }

    // PENDING(twosided): button i of BuffAddBtn calls onBuffAdd(i).
    private void BindStageBuffs()
    {
        NiuZhuanQianKun.Clicked += onNiuZhuanQianKun;
        OnTouch(StageRetry, () => stageClose.Begin());
    }
}
