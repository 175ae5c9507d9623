/*
 * Keeps a card for each row of the hero table in step with what the player owns. UpdateIhave asks
 * the server for the roster; TakeRoster stores a good reply, redraws slots and cards and lays out
 * the two groups. UpdateHeroList follows even after a failed reply, marking the generals in the
 * line-up and rebuilding the order in which the general's panel pages.
 */
using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Ui.Army.LineUp;

// The roster: one card for every general, the owned ones in a group above the others.
public sealed partial class BuZhen_Panel
{
    /// <summary>In table order.</summary>
    private readonly List<WuJiangButton> WJBAllList = [];

    /// <summary>The order in which the general's panel pages: the line-up, the other owned generals, the rest.</summary>
    private readonly List<WuJiangButton> WJBAllListPaiXu = [];

    private Node yihuode => field ??= Node.Child("yihuode");

    private Node weihuode => field ??= Node.Child("weihuode");

    private Node weihuodename => field ??= Node.Child("weihuodename");

    /// <param name="isAllUpdate">Hides all cards until the reply is in.</param>
    public void UpdateIhave(bool isAllUpdate)
    {
        // After a failed reply the cards stay hidden, and onNewBie takes the hidden group as its
        // sign to ask again.
        if (isAllUpdate)
            ShowCards(false);

        WujiangService.getUserGeneralList(this, null, reply =>
        {
            if (reply.Succeeded())
                TakeRoster(reply.Member("data"));
            UpdateHeroList();
        });
    }

    public void haveChange() => UpdateIhave(isAllUpdate: false);

    public void UpdateHeroList()
    {
        foreach (var card in WJBAllList)
            card.Shangzhen.SetActive(Army.ShangZhenList.Exists(general => general.Id == card.WuJiangId));

        WJBAllListPaiXu.Clear();
        // Slot order decides here: slots 7, 0, 3, -1 yield the cards of 7 and 3, as the marks for
        // free and locked slots match no general. The next line relies on the Shangzhen marks set
        // above, and its stable sort keeps table order within the owned and the unowned.
        WJBAllListPaiXu.AddRange(Army.ShangZhenIndex.SelectMany(id => WJBAllList.Where(card => card.WuJiangId == id)));
        WJBAllListPaiXu.AddRange(WJBAllList.Where(card => !card.Shangzhen.ActiveSelf).OrderBy(card => !card.ihave));
    }

    public void onHaveList(WuJiangButton WJB)
    {
        // While a general waits for a slot, a tap on the roster does nothing; the choice must fall
        // on a slot or be cancelled.
        if (!isTihuan)
            OpenDetails(WJB);
    }

    public void onQiangHuaBack(List<int> changed, bool rebuildAll)
    {
        if (rebuildAll)
        {
            haveChange();
            return;
        }

        // A general in the line-up has two cards, one in a slot and one in the roster, and both
        // must show the new record.
        foreach (var card in WJB_shangzhen.Concat(WJBAllList).Where(card => changed.Contains(card.WuJiangId)))
        {
            if (Army.Owned(card.WuJiangId) is { } general)
                card.Show(general.Id, general);
        }
    }

    /// <summary>
    /// Rounds up to whole rows in integer arithmetic: 0 cards give 0, 6 give (6 + 5) / 6 = 1 row or
    /// 330, and 7 give 2 rows or 660.
    /// </summary>
    private static float HeightOf(Node group) =>
        LineUpTemplate.RowHeight * ((group.ChildCount + LineUpTemplate.Columns - 1) / LineUpTemplate.Columns);

    private void CreateRoster()
    {
        foreach (var row in GameConfigDataBase.GetConfigDatas<HeroConfig>())
        {
            var card = ResourcesMgr.Spawn(CardTemplate.Path, weihuode).Add<WuJiangButton>();
            card.Show(row.Id, null);
            card.Node.OnTouch(() => onHaveList(card));
            WJBAllList.Add(card);
        }
    }

    private void TakeRoster(JsonNode data)
    {
        // ToList reads all the records before the old roster is cleared, so a record that throws
        // leaves the old one in place.
        var generals = data.Items("userGeneralList").Select(record => new HeroData().Init(record)).ToList();
        Global_Data.Instance.generalPositionCount = data.Int("generalPositionCount");
        Army.IHaveList.Clear();
        Army.IHaveList.AddRange(generals);

        ShowCards(true);
        // Locking comes before ShowSlots, which tells locked slots from free ones by the values
        // written here.
        LockClosedSlots();
        ShowSlots();
        WJBAllList.ForEach(SortIntoGroup);
        ArrangeGroups();
    }

    private void SortIntoGroup(WuJiangButton card)
    {
        card.Show(card.WuJiangId, Army.Owned(card.WuJiangId));
        var group = card.ihave ? yihuode : weihuode;
        if (card.Node.Parent != group)
            card.Node.SetParent(group);
    }

    private void ArrangeGroups()
    {
        // The second group hangs below the first, so this must run after the cards are sorted.
        // With 7 owned generals the first takes 660, which puts the title at -1190 and the second
        // group at -1240.
        float owned = HeightOf(yihuode);
        WuJiangList.SetContentHeight(570 + owned + HeightOf(weihuode));
        weihuodename.LocalPosition = new Vector2(-590, -530 - owned);
        weihuodename.SetActive(weihuode.ChildCount > 0);
        weihuode.LocalPosition = new Vector2(0, -580 - owned);
    }

    private void ShowCards(bool shown)
    {
        foreach (var part in new[] { ShangZhenList, yihuode, weihuode, weihuodename })
            part.SetActive(shown);

        // With no card under the tutorial's hand, a tap there goes to the mask, which asks for the roster again.
        Node.Child<GuideMask>("Newbie").IsRaycast = shown;
    }
}
