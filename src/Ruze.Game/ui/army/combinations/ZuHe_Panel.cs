/*
 * Shows the generals in the line-up, adds up their attributes and shows which combinations the
 * server counts as reached. UpdateIhave fills the generals' rows at once, blanks the combination
 * entries and then sends the request. ShowCombinations matches the reply with the config rows and
 * writes each entry as reached or inactive. The totals made here serve only the progress lines;
 * the level comes from the reply.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Army.Training;

namespace Ruze.Game.Ui.Army.Combinations;

/// <summary>The attributes of the generals in the line-up, and the bonuses that their totals earn.</summary>
public sealed class ZuHe_Panel : BaseUI
{
    private ScrollView JiaChengKaungView => Node.Child<ScrollView>("JiaChengKaungView");

    private IReadOnlyList<Node> Entries => JiaChengKaungView.Content.Children;

    public void OnUpdate(string pageName, string comePageName)
    {
        // The "or" belongs to the pattern, so the page name must match for both of the screens
        // that the player may come from.
        if (pageName == PanelName && comePageName is LineUpScreen.LineUp or LineUpScreen.Bonds)
            UpdateIhave();
    }

    public void UpdateIhave()
    {
        int[] totals = ShowGenerals();
        // Blanked before the request, so that old bonuses don't stand beside the new generals
        // while the reply is awaited.
        foreach (var entry in Entries)
            Write(entry, CombinationTexts.None);

        WujiangService.getComposeAttrAddition(this, null, Replies.OnLoggedSuccess(reply => ShowCombinations(reply, totals)));
    }

    protected override void OnCreate()
    {
        LineUpScreen.BindTab(this, "Back", LineUpScreen.LineUp);
        LineUpScreen.BindTab(this, "JiBan", LineUpScreen.Bonds);
        Node.Child("Backold").OnPress(() => LineUpScreen.LeaveSideTab(this));
        Node.Listen<string, string>(eEventType.ON_UPDATE, OnUpdate);
    }

    private static void Write(Node entry, CombinationTexts texts)
    {
        entry.Write("EffectName", texts.Name);
        entry.Write("EffectNum", texts.Progress);
        entry.Write("EffectInfo", texts.Bonus);
    }

    /// <summary>Fills the row of each slot, and returns the total of each attribute.</summary>
    private int[] ShowGenerals()
    {
        var army = War_Data.Instance;
        int[] totals = new int[Figures.Attributes.Length];
        var places = Node.Child("Places").Children;
        // Zip stops at the shorter side, so a row without an entry in ShangZhenIndex is left as it
        // is. The slot number also picks the place that lies under the row.
        foreach (var (slot, (row, id)) in Node.Child("WuJiangName").Children.Zip(army.ShangZhenIndex).Index())
        {
            // Finds nobody for a locked or an empty slot; the row is then hidden, its caption
            // shows, and it adds nothing to the totals.
            var general = army.ShangZhenList.Find(member => member.Id == id);
            row.SetActive(general != null);
            places[slot].Child<Label>("Caption").SetCaption(EmptyCaption(id));
            if (general is null)
                continue;

            row.Translate("Name", general.name);
            row.Child<Image>("Icon").ShowPortrait(general.icon);
            // AttributesOf must keep the order of Figures.Attributes, since one index picks both
            // the column and the total.
            foreach (var (index, attribute) in Figures.AttributesOf(general).Index())
            {
                row.Write(Figures.Attributes[index].Node, $"+{attribute}");
                totals[index] += attribute;
            }
        }

        return totals;
    }

    /// <summary>What an empty row says, so that it doesn't look like a gap; a general's row covers it.</summary>
    private static string EmptyCaption(int slotContent) => slotContent < 0 ? "未解锁" : "虚位以待";

    private void ShowCombinations(JsonNode reply, int[] totals)
    {
        var reached = reply.Member("data").Items("attrAdditionList");
        foreach (var row in GameConfigDataBase.GetConfigDatas<ZuHeEffectConfig>())
        {
            // If the reply holds several entries for one combination, the last one counts.
            var step = reached.LastOrDefault(addition => addition.Int("composeEffectType") == row.Id);
            // Ids start at 1 and entries at 0, so id 3 fills the third entry. An id beyond the
            // list is skipped.
            if (Entries.ElementAtOrDefault(row.Id - 1) is { } entry)
                Write(entry, step is null ? CombinationTexts.Inactive(row, totals) : CombinationTexts.Reached(row, step, totals));
        }

        JiaChengKaungView.ScrollTo(vertical: 1);
    }
}
