/*
 * Runs the strengthening tab of the troop panel, from the request for a preview to the paid level.
 * Opening the tab draws what is known and, below the top level, asks for a preview, whose reply is
 * stored in ThisSoldierDataUpList and drawn. The button uses a stored preview that is still ahead
 * of the troop's level, or else requests one and strengthens when it arrives. After a successful
 * step the selected type is shown again through onShiBing.
 */
using Ruze.Game.Ui.Army.Training;

namespace Ruze.Game.Ui.Army.Troops;

// The strengthening tab. Only a preview names the price in tokens, so no level is bought without one.
public sealed partial class SoldierData_Panel
{
    /// <summary>This visit's last preview of each troop type, by id.</summary>
    private readonly Dictionary<int, Preview> ThisSoldierDataUpList = [];

    private StrengtheningBox Strengthening => field ??= new StrengtheningBox(Tabs.BoxOf(TrainingTab.QiangHua));

    public void onQiangHua(bool isTouch)
    {
        OpenTab(TrainingTab.QiangHua, isTouch);
        ShowStrengthening();
        if (ThisSoldierData.level < ArmyTables.TopLevel)
            RequestPreview(ThisSoldierData);
    }

    public void onShengJi()
    {
        var soldier = ThisSoldierData;
        if (soldier.level >= ArmyTables.TopLevel)
            UIManager.Tip("兵卒已达到最高等级");
        else if (FreshPreview(soldier) is { } preview)
            Strengthen(soldier, preview);
        else
            RequestPreview(soldier, arrived => Strengthen(soldier, arrived));
    }

    /// <summary>
    /// Returned by reference, so that Strengthen can subtract in place. Ids count from 1 and the
    /// slots from 0: id 3 uses slot 2.
    /// </summary>
    private static ref int TokensOf(SoldierData soldier) => ref Global_Data.Instance.commander[soldier.Id - 1];

    /// <summary>
    /// A preview is used up once its level is reached: one for level 8 serves a troop at level 7
    /// but not at 8.
    /// </summary>
    private Preview? FreshPreview(SoldierData soldier) =>
        ThisSoldierDataUpList.GetValueOrDefault(soldier.Id) is { } preview && preview.Next.level > soldier.level ? preview : null;

    private void ShowStrengthening()
    {
        var soldier = ThisSoldierData;
        Strengthening.SuiPian.Icon.ShowSmall(ArmyTables.Row<SoldierConfig>(soldier.Id).material);
        if (soldier.level >= ArmyTables.TopLevel)
            Strengthening.ShowTop(soldier);
        else if (FreshPreview(soldier) is { } preview)
            Strengthening.ShowStep(soldier, preview.Next, TokensOf(soldier), preview.mustCount, preview.mustMoney);
        else
            Strengthening.ShowUnknown("--/--");
    }

    /// <summary>
    /// The player may choose another type before the reply arrives, so the preview is filed under
    /// the id in the reply, and the redraw shows whichever type is selected by then.
    /// </summary>
    private void RequestPreview(SoldierData soldier, Action<Preview>? then = null) =>
        WujiangService.previewStrengthUserSoldier(this, FormFor(soldier), Replies.OnLoggedSuccess(reply =>
        {
            var data = reply.Member("data");
            var cost = data.Member("strengthenConsumeInfo");
            var preview = new Preview(RecordIn(data), Math.Abs(cost.Int("consumeCommander")), cost.Int("consumeMoney"));
            ThisSoldierDataUpList[preview.Next.Id] = preview;
            ShowStrengthening();
            then?.Invoke(preview);
        }));

    private void Strengthen(SoldierData soldier, Preview preview)
    {
        if (TokensOf(soldier) < preview.mustCount)
        {
            UIManager.Tip("兵卒强化兵符不足");
            return;
        }

        WujiangService.strengthenUserSoldier(this, FormFor(soldier), Replies.OnLoggedSuccess(reply =>
        {
            // Settle comes first because it puts the new record into the list that onShiBing draws
            // from. It also pays the silver, so only the tokens are left to subtract here.
            Settle(reply, Receipt.StrengthenedSound, "强化");
            TokensOf(soldier) -= preview.mustCount;
            onShiBing(SoldierIndex, isTouch: false);
        }));
    }

    /// <summary>A troop type one level on, and the tokens and silver that this costs.</summary>
    private sealed record Preview(SoldierData Next, int mustCount, int mustMoney);
}
