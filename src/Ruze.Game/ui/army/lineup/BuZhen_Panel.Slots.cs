/*
 * Manages who stands in the line-up. Army.ShangZhenIndex has an entry for each slot, either a
 * general's id or one of the two marks below, and Army.ShangZhenList has the records of those who
 * stand; Place and TakeOff change both together. The general's panel reports a choice to
 * onBuzhenTihuan. PutOn then fills the first free slot or, if there is none, lets the general wait
 * until onShangZhen learns which slot to give up.
 */
namespace Ruze.Game.Ui.Army.LineUp;

// The six slots. A change shows at once and is sent to the server; a refusal doesn't undo it.
public sealed partial class BuZhen_Panel
{
    /// <summary>
    /// Locked has to stay below Free, because ShowSlots takes any id under Free as locked.
    /// </summary>
    private const int Free = 0, Locked = -1;

    /// <summary>
    /// A card's index here is its slot's index in Army.ShangZhenIndex; ShowSlots and Replace depend
    /// on that.
    /// </summary>
    private readonly List<WuJiangButton> WJB_shangzhen = [];

    /// <summary>The card of the general who waits for a slot in a full line-up.</summary>
    private WuJiangButton? tihuanWJB;

    private bool isTihuan => tihuanWJB != null;

    private Node ShangZhenList => field ??= Node.Child("ShangZhenList");

    private Node TiHuan => field ??= Node.Child("TiHuan");

    public void onShangZhen(WuJiangButton WJB)
    {
        // Locked and empty slots are answered first, so a waiting general can only take the place
        // of one who stands.
        if (WJB.Logic.ActiveSelf)
            UIManager.Tip("该上阵位置未解锁");
        else if (WJB.NoShangzhen.ActiveSelf)
            UIManager.Tip("请再上阵栏选择上阵的武将");
        else if (tihuanWJB != null && Army.Owned(tihuanWJB.WuJiangId) is { } general)
            Replace(WJB_shangzhen.IndexOf(WJB), general);
        else
            OpenDetails(WJB);
    }

    public void onBuzhenTihuan(WuJiangButton card, bool isShang)
    {
        if (!isShang)
            TakeOff(card.WuJiangId);
        else if (Army.Owned(card.WuJiangId) is { } general)
            PutOn(card, general);
        UpdateHeroList();
    }

    private static void LockClosedSlots()
    {
        // With 3 open positions, slots 3, 4 and 5 are locked. Math.Max keeps a negative count from
        // indexing below 0.
        for (int slot = Math.Max(Global_Data.Instance.generalPositionCount, 0); slot < Army.ShangZhenIndex.Count; slot++)
            Army.ShangZhenIndex[slot] = Locked;
    }

    private void CreateSlots()
    {
        foreach (var node in ShangZhenList.Children)
        {
            // The flag tells the general's panel that a general opened from this card is already
            // placed.
            var card = node.Add(new WuJiangButton { isShangzhen = true });
            node.OnTouch(() => onShangZhen(card));
            WJB_shangzhen.Add(card);
        }

        TiHuan.Child("Incoming").Add<WuJiangButton>();
        TiHuan.OnTouch(() => SetIncoming(null));
    }

    private void ShowSlots()
    {
        foreach (var (card, id) in WJB_shangzhen.Zip(Army.ShangZhenIndex))
        {
            if (Army.Owned(id) is { } general)
                card.Show(id, general);
            else
                card.ShowEmpty(locked: id < Free);
        }
    }

    private void PutOn(WuJiangButton card, HeroData general)
    {
        Tutorial.NotePutOn(general.Id);
        int slot = Army.ShangZhenIndex.IndexOf(Free);
        if (slot >= 0)
            Place(slot, general);
        else
            SetIncoming(card);
    }

    /// <summary>Whoever stood in the slot leaves the line-up; the server needs no word of that.</summary>
    private void Place(int slot, HeroData general)
    {
        // The old id must be read before the slot is overwritten below. In a free slot it is 0,
        // which removes nobody.
        Army.ShangZhenList.RemoveAll(member => member.Id == Army.ShangZhenIndex[slot]);
        Army.ShangZhenList.Add(CommonUtil.DeepCopyByReflect(general));
        Army.ShangZhenIndex[slot] = general.Id;
        ShowSlots();
        // The server counts positions from 1, so slot 0 is sent as 1.
        WujiangService.updateUserGeneralOnBattle(
            this, new JsonObject { ["generalId"] = general.Id, ["position"] = slot + 1 }, reply => reply.Succeeded());
    }

    private void TakeOff(int generalId)
    {
        WujiangService.offUserGeneralOnBattle(this, new JsonObject { ["generalId"] = generalId }, reply => reply.Succeeded());
        Army.ShangZhenList.RemoveAll(member => member.Id == generalId);
        // The pattern skips a general who stands in no slot, for whom IndexOf gives -1.
        if (Army.ShangZhenIndex.IndexOf(generalId) is >= 0 and int slot)
            Army.ShangZhenIndex[slot] = Free;
        ShowSlots();
    }

    private void Replace(int slot, HeroData general)
    {
        Place(slot, general);
        SetIncoming(null);
        // The refresh in onBuzhenTihuan ran while the general was still waiting, so the marks and
        // paging order need another one after the swap.
        UpdateHeroList();
    }

    /// <summary>While a general waits, the slots are lifted out of the list and above the cover.</summary>
    private void SetIncoming(WuJiangButton? waiting)
    {
        // Set first, because isTihuan is derived from it and decides below on the cover and on the
        // slots' parent.
        tihuanWJB = waiting;
        TiHuan.SetActive(isTihuan);
        if (waiting != null)
            TiHuan.Child<WuJiangButton>("Incoming").Show(waiting.WuJiangId, Army.Owned(waiting.WuJiangId));

        var row = isTihuan ? Node.Child("ShangZhenListMother") : ShangZhenList;
        WJB_shangzhen.ForEach(card => card.Node.SetParent(row));
    }
}
