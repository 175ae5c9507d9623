/*
 * Draws the six line-up cards of the profile from the shared player and war data. Build makes each
 * card with three hidden faces (lock, vacancy, general), and Show turns on the one that fits, so
 * it can run again whenever the data changes. Cards are matched to slots by their order in the
 * row.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Ui.Army.Profile;

/// <summary>The profile's view of the line-up: each slot is locked, free, or shows its general.</summary>
internal static class LineUpCards
{
    private const int Slots = 6;

    public static Node Build() => Kit.Row("AllWuJiang", 12, Enumerable.Range(0, Slots).Select(slot => Card($"Slot{slot}")));

    public static void Show(Node AllWuJiang)
    {
        foreach (var (slot, card) in AllWuJiang.Children.Index())
        {
            // Slots count from 0: with generalPositionCount at 4, slots 0 to 3 are open and 4 and
            // 5 are locked.
            bool isLocked = slot >= Global_Data.Instance.generalPositionCount;
            int id = isLocked ? 0 : War_Data.Instance.ShangZhenIndex[slot];
            var general = War_Data.Instance.ShangZhenList.Find(record => record.Id == id);
            // An id of 0 means a free slot and passes. Another id without a record is logged, and
            // the card keeps the faces it had.
            if (id != 0 && general is null)
            {
                Log.Warning($"查询武将出错{id}");
                continue;
            }

            card.Child("Logic").SetActive(isLocked);
            card.Child("NoShangzhen").SetActive(!isLocked && general is null);
            card.Child("Frame").SetActive(general != null);
            if (general != null)
                ShowGeneral(card, general);
        }
    }

    private static void ShowGeneral(Node card, HeroData general)
    {
        // The configured name comes first; the record's own name serves when the table has no row.
        string name = GameConfigDataBase.GetConfigData<HeroConfig>(general.Id)?.name ?? general.name;
        card.Translate("IconName", name);
        card.Child<Label>("IconLevel").Text = $"Lv.{general.level}";
        card.Child<Image>("Icon").ShowPortrait(general.icon);
        card.Child<Image>("IconCamp").ShowCampBadge(general.camp);
    }

    /// <summary>
    /// The portrait is larger than the card, so Window clips it to the frame's rounded inside.
    /// </summary>
    private static Node Card(string name) => Kit.Well(name, 178, 300).Holding(
        new Node("Logic", Kit.Picture("Lock", "Icons/lock", 84, 84).At(0, 24), Kit.Note("Text", "未解锁").At(0, -52)).Hidden(),
        Kit.Text("NoShangzhen", "虚位以待", 30, Palette.FadedInk).Hidden(),
        Kit.Card("Frame", 178, 300).Hidden().Holding(
            new Node("Window", Kit.Picture("Icon", null, 270, 360).At(0, -38)).Stretched(6).With(new Clip { CornerRadius = 10 }),
            Kit.Tag("IconLevel", "", 92, 40).At(37, -72),
            Kit.Tag("IconName", "", 166, 50).Anchored(Anchor.Bottom, 0, 6),
            Kit.Picture("IconCamp", null, 52, 52).Anchored(Anchor.TopLeft, 4, -4)));
}
