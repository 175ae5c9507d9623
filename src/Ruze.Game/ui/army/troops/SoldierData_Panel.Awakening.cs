using Ruze.Game.Ui.Army.Training;

namespace Ruze.Game.Ui.Army.Troops;

// The awakening tab, and the handling of replies that it shares with strengthening.
public sealed partial class SoldierData_Panel
{
    private const int TopSkillLevel = 5;

    private AwakeningBox Awakening => field ??= new AwakeningBox(Tabs.BoxOf(TrainingTab.JueXing));

    public void onJueXing(bool isTouch)
    {
        OpenTab(TrainingTab.JueXing, isTouch);
        var soldier = ThisSoldierData;
        if (soldier.curSkillLevel >= TopSkillLevel)
            Awakening.ShowTop(soldier, "該技能已經滿級");
        else
            Awakening.ShowStep(soldier, AwakeningCost(soldier), level => $"士兵等級達到{level}級");
    }

    public void onJiNengShengJi()
    {
        var soldier = ThisSoldierData;
        if (soldier.curSkillLevel >= TopSkillLevel)
        {
            UIManager.Tip("兵卒技能已达最高等级");
            return;
        }

        int stones = AwakeningCost(soldier).ForQuality("Stone", soldier);
        WujiangService.upgradeUserSoldierSkill(this, FormFor(soldier), Replies.OnLoggedSuccess(reply =>
        {
            Settle(reply, Receipt.AwakenedSound, "觉醒");
            Global_Data.Instance.generalSkillStoneCount -= stones;
            onShiBing(SoldierIndex, isTouch: false);
        }));
    }

    private static SoldierJiNengExpendConfig AwakeningCost(SoldierData soldier) =>
        ArmyTables.Row<SoldierJiNengExpendConfig>(soldier.curSkillLevel);

    private static JsonObject FormFor(SoldierData soldier) => new() { ["soldierId"] = soldier.Id };

    private static SoldierData RecordIn(JsonNode data) => new SoldierData().Init(data.Member("userSoldierInfo"));

    /// <summary>
    /// Stores the record for the troop type that it describes, which need not be the selected one any more. The information
    /// tab follows at once, also while another tab is open.
    /// </summary>
    private void Settle(JsonNode reply, string sound, string reason)
    {
        var data = reply.Member("data");
        var soldier = RecordIn(data);
        new Receipt(data).Settle(Node.Child<Particles>($"LevelUp{soldier.Id - 1}"), sound);
        Soldiers[Soldiers.FindIndex(other => other.Id == soldier.Id)] = soldier;
        ShowInformation(Tabs.BoxOf(TrainingTab.XinXi));
        Analytics.Track("soldier", new JsonObject
        {
            ["reason"] = reason,
            ["soldier_type"] = soldier.name,
            ["soldier_level"] = soldier.level,
            ["soldier_awakening"] = soldier.curSkillLevel,
        });
    }
}
