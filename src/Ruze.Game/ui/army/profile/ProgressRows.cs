/*
 * Shows two rows of progress, campaign and biographies, each with the furthest point reached and a
 * bar of stars. Load hides the list and asks the server; the reply goes to Show, which stores the
 * totals in Global_Data, fills both rows and reveals the list. Row builds the nodes that ShowRow
 * later finds by the same names.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Ui.Army.Profile;

/// <summary>How far the player has come in the campaign and in the biographies. Hidden until the server has said.</summary>
internal sealed class ProgressRows(Component owner, Node GameView)
{
    private static Global_Data Player => Global_Data.Instance;

    public static Node Build() => Kit.ScrollList("GameView", 1150, 312, 12,
        Row("Campaign", "三國紛爭", "Icons/campaign"),
        Row("Biographies", "武將列傳", "Icons/biography")).Hidden();

    public void Load()
    {
        GameView.SetActive(false);
        LoginService.getUserLevelInfo(owner, null, Replies.OnLoggedSuccess(reply => Show(reply.Member("data"))));
    }

    /// <summary>
    /// JinDu and JinDuNum share a line: the words for no win yet stand just after the progress
    /// label, where a name would otherwise be.
    /// </summary>
    private static Node Row(string name, string title, string icon) => Kit.Card(name, 1126, 138).Tappable().Holding(
        Kit.Picture("Icon", icon, 104, 104).At(-486, 0),
        Kit.Heading("GameName", title, 42).Aligned(Anchor.Left).At(-410, 26),
        Kit.Text("JinDu", "", 30, Palette.FadedInk).Aligned(Anchor.Left).At(-410, -28),
        Kit.Text("JinDuNum", "尚未通关", 30, Palette.FadedInk).Aligned(Anchor.Left).At(-316, -28),
        Kit.Bar("Stars", 380, 40, Palette.Gold).At(230, 0).Holding(
            Kit.LightText("StarJunDu", "", 28).Outlined(),
            Kit.Star("Star", size: 60).Anchored(Anchor.Left, -54, 2)),
        Kit.IconSeal("Go", "Icons/next", Tone.Primary, 76).At(494, 0).Untouchable());

    /// <summary>
    /// Null means no win yet, while an empty text means that the level has no row in the table.
    /// ShowRow treats the two differently.
    /// </summary>
    private static string? Episode(JsonNode? furthest) => furthest is JsonObject
        ? Player.GetLanguage(GameConfigDataBase.GetConfigData<SectionConfig>(furthest.Int("levelId"))?.Name ?? "")
        : null;

    /// <summary>
    /// Sections count from 1, so section 3 reads zhangName[2]. A number out of range, such as 0,
    /// gives an empty text instead of an exception.
    /// </summary>
    private static string? Book(JsonNode? furthest) =>
        furthest is JsonObject ? War_Data.zhangName.ElementAtOrDefault(furthest.Int("section") - 1) ?? "" : null;

    /// <param name="furthest">Null before the first win.</param>
    private void ShowRow(string name, string? furthest, int stars, int allStars)
    {
        var row = GameView.Child(name);
        row.Write("JinDu", $"進度：{furthest}");
        // The progress label above prints null as nothing, and this note fills the space.
        row.Child("JinDuNum").SetActive(furthest is null);
        row.Child<Label>("StarJunDu").Text = $"{stars}/{allStars}";
        // The cast keeps the fraction: 45 of 180 stars fill 0.25. With no stars to win, the
        // divisor is 1, so 0 of 0 gives an empty bar.
        row.Child<Image>("Stars/Fill").FillAmount = (float)stars / Math.Max(allStars, 1);
    }

    /// <summary>
    /// A total that the reply leaves out keeps its last known value.
    /// </summary>
    private void Show(JsonNode data)
    {
        (Player.userLevelTotalScore, Player.levelTotalScore, Player.userGeneralTotalScore, Player.generalLevelTotalScore) = (
            data.Int("userLevelTotalScore", Player.userLevelTotalScore),
            data.Int("levelTotalScore", Player.levelTotalScore),
            data.Int("userGeneralTotalScore", Player.userGeneralTotalScore),
            data.Int("generalLevelTotalScore", Player.generalLevelTotalScore));
        ShowRow("Campaign", Episode(data["userLevelInfo"]), Player.userLevelTotalScore, Player.levelTotalScore);
        ShowRow("Biographies", Book(data["userGeneralLevelInfo"]), Player.userGeneralTotalScore, Player.generalLevelTotalScore);
        GameView.SetActive(true);
    }
}
