/*
 * Raises a general's level on one tab and his curSkillLevel on the other. Opening the
 * strengthening tab asks for a preview, and its reply fills the box and the two card counters that
 * onShengJi checks before it sends the real request. The awakening tab needs no preview, because
 * its cost is a config row. After a success the receipt is settled and the record stored, and if
 * the general is still shown, his tab is opened again for the next step.
 */
using Ruze.Game.Ui.Army.Training;

namespace Ruze.Game.Ui.Army.General;

// The strengthening and awakening tabs. The server decides each step; the panel keeps the player's counters in step with it.
public sealed partial class WuJiangData_Panel
{
    /// <summary>
    /// At this level neither a cost is looked up nor an upgrade sent.
    /// </summary>
    private const int TopSkillLevel = 4;

    private bool firstQiangHua = true;

    /// <summary>The spare cards, and the cards that the next level costs, as the last preview gave them.</summary>
    private int myConunt, mustCount;

    private StrengtheningBox Strengthening => field ??= new StrengtheningBox(Tabs.BoxOf(TrainingTab.QiangHua));

    private AwakeningBox Awakening => field ??= new AwakeningBox(Tabs.BoxOf(TrainingTab.JueXing));

    private Particles Sparkles => Node.Child<Particles>("LevelUp1");

    public void onQiangHua(bool isTouch)
    {
        if (isTouch)
            MusicManager.Touch();
        // Comes before any change to the tabs, so the current tab stays open for a general who
        // isn't owned.
        if (RequireOwned() is not { } general)
            return;

        // Placeholders stand here until the first preview arrives.
        if (firstQiangHua)
            Strengthening.ShowUnknown(Figures.Unknown);
        firstQiangHua = false;
        Strengthening.SuiPian.Icon.ShowSprite($"UI_NEW/DiaoLuo/{general.icon}_d");
        // The size is taken from the sprite, so it has to be set after it.
        Strengthening.SuiPian.Icon.SetNativeSize();
        OpenTab(TrainingTab.QiangHua);

        // The top level has no next one to preview, so the box is filled from the record alone.
        if (general.level >= ArmyTables.TopLevel)
            Strengthening.ShowTop(general);
        else
            WujiangService.previewStrengthUserGeneral(this, FormFor(general.Id), Replies.OnSuccess(OnPreview));
    }

    public void onShengJi()
    {
        if (RequireOwned() is not { } general)
            return;

        // The level is checked first because no preview runs at the top, and the counters may then
        // be left from an earlier one. Below the top, 3 spare cards against a cost of 5 give the
        // second tip.
        if (general.level >= ArmyTables.TopLevel)
            UIManager.Tip("武将已达到最高等级");
        else if (myConunt < mustCount)
            UIManager.Tip("武将强化卡牌不足");
        else
            WujiangService.strengthUserGeneral(this, FormFor(general.Id), Replies.OnSuccess(OnStrengthened));
    }

    public void onJueXing(bool isTouch)
    {
        if (isTouch)
            MusicManager.Touch();
        if (RequireOwned() is not { } general)
            return;

        OpenTab(TrainingTab.JueXing);
        if (general.curSkillLevel >= TopSkillLevel)
            Awakening.ShowTop(general, "该技能已经满级");
        else
            Awakening.ShowStep(general, AwakeningCost(general), level => $"武将等级达到{level}级");
    }

    public void onJiNengShengJi()
    {
        if (RequireOwned() is not { } general)
            return;

        if (general.curSkillLevel >= TopSkillLevel)
        {
            UIManager.Tip("技能已达到最高等级");
        }
        else
        {
            // The record is passed along with the reply, so the step is booked on this general
            // even if the player has paged on.
            WujiangService.upgradeUserGeneralSkill(
                this, FormFor(general.Id), Replies.OnSuccess(reply => OnAwakened(reply, general)));
        }
    }

    /// <summary>
    /// The row is that of the level being left: going from 2 to 3 costs what row 2 says.
    /// </summary>
    private static HeroJiNengExpendConfig AwakeningCost(HeroData general) =>
        ArmyTables.Row<HeroJiNengExpendConfig>(general.curSkillLevel);

    /// <summary>
    /// Slots that lead to no owned general give null, and OfType drops them from the team.
    /// </summary>
    private static void Report(string reason, HeroData general) => Analytics.Track("hero", new JsonObject
    {
        ["reason"] = reason,
        ["team"] = new JsonArray([.. Army.ShangZhenIndex.Select(Army.Owned).OfType<HeroData>().Select(member => member.name)]),
        ["hero_name"] = Global_Data.Instance.GetLanguage(general.name),
        ["hero_level"] = general.level,
        ["hero_awakening"] = general.curSkillLevel,
    });

    private void BindTraining()
    {
        Node.Child("QiangHua").OnPress(() => onQiangHua(isTouch: true));
        Node.Child("JueXing").OnPress(() => onJueXing(isTouch: true));
        Strengthening.ShengJi.OnTouch(onShengJi);
        Awakening.ShengJi.OnTouch(onJiNengShengJi);
    }

    private void OnPreview(JsonNode reply)
    {
        var data = reply.Member("data");
        var (next, cost) = (RecordIn(data), data.Member("strengthenConsumeInfo"));
        var (cards, silver) = (cost.Int("consumeCard"), cost.Int("consumeMoney"));
        // Drops a preview for a general who is no longer shown. A missing record fails the
        // comparison too, so ThisHeroData isn't null below.
        if (ThisHeroData?.Id != next.Id)
            return;

        (myConunt, mustCount) = (next.count - 1, cards);
        Strengthening.ShowStep(ThisHeroData, next, myConunt, mustCount, silver);
    }

    private void OnStrengthened(JsonNode reply)
    {
        var data = reply.Member("data");
        var general = RecordIn(data);
        new Receipt(data).Settle(Sparkles, Receipt.StrengthenedSound);
        // The roster gets the new record whoever is shown now; only the display depends on Adopt.
        // Opening the tab again asks for a fresh preview, which renews the counters.
        Army.ReplaceRecords(general);
        NoteChanged(general.Id);
        if (Adopt(general))
            onQiangHua(isTouch: false);
        Report("强化", general);
    }

    /// <summary>
    /// Only the new skill level is taken from the reply; the rest of the record stays as it was at
    /// the request.
    /// </summary>
    private void OnAwakened(JsonNode reply, HeroData general)
    {
        var data = reply.Member("data");
        int skillLevel = data.Member("userGeneralInfo").Int("curSkillLevel");
        new Receipt(data).Settle(Sparkles, Receipt.AwakenedSound);
        // Must come before the new level is written, because AwakeningCost reads the level from
        // the record. After it, a step from 1 to 2 would be charged at row 2.
        Global_Data.Instance.generalSkillStoneCount -= AwakeningCost(general).ForQuality("Stone", general);
        general.curSkillLevel = skillLevel;
        Army.ReplaceRecords(general);
        if (Adopt(general))
            onJueXing(isTouch: false);
        // Reported last, so that hero_awakening carries the level just reached.
        Report("觉醒", general);
    }
}
