using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Detail;

/// <summary>Fills the dialog that tells everything about the selected general of the player's line-up.</summary>
public sealed class WarPanelWujiangDetail(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    private Node Sheet => WarPanel.DetailDlg.Node.Child("Kuang/DataKaung");

    /// <summary>None unless the piece is a general of the player's line-up. An opponent may field the same general.</summary>
    public static HeroData? RecordOf(Chess piece) => piece.myLord == War.Human && !piece.isSoldier
        ? War.ShangZhenList.Find(record => record.Id == piece.Id)
        : null;

    public void UpdateWujiangDetailDlg()
    {
        if (War.Now_Player.Now_MapButton?.Piece is not { } general || RecordOf(general) is not { } record)
            return;

        Write("Name", general.Name);
        Write("Level", $"Lv.{record.level}");
        Sheet.Child<Image>("BingZhong").Sprite = Pictures.TroopBadge(general.Type);
        Sheet.Child<Image>("Portrait").ShowPortrait($"{general.Icon}_k");
        ShowCombatValues(general);
        ShowAttributes(general);
        ShowSkill(general);
        ShowPassive(general);
    }

    private static string Percent(float rate) => $"{MathF.Round(rate * 100, MidpointRounding.ToEven)}%";

    /// <summary>Buffs that have come and gone leave a crumb of rounding behind, which counts as nothing.</summary>
    private static string Addition(float share) => Rounding.Round(share, 5) switch
    {
        0 => "",
        > 0 and var gain => $" (+{gain * 100:f0}%)",
        var loss => $" ({loss * 100:f0}%)",
    };

    private void Write(string path, string text) => Global.SetText(Sheet.Child<Label>(path), text);

    private void ShowCombatValues(Chess general)
    {
        Value("Attack", $"{general.getAttack()}", general.getAttackTotalAddition());
        Value("HP", $"{general.getHP()}", 0);
        Value("BaoJi", Percent(general.criticalStrikeRate), general.getCriticalStrikeRateTotalAddition());
        Value("KangBao", Percent(general.antiStrikeRate), general.resistCriticalStrikeRateAdd);
        Value("ContinueAttack", Percent(general.continuityHurt), general.continuityHurtAdd);
        Value("MianShang", $"{general.finalInjuryFree * 100:f1}%", general.getFinalInjuryTotalAddition());

        void Value(string name, string number, float addition) => Write($"{name}/Attack/Num", number + Addition(addition));
    }

    private void ShowAttributes(Chess general)
    {
        Write("NaiLi/Num", $"{general.endurance:f1}");
        Write("WuLi/Num", $"{general.force:f1}");
        Write("ZhiLi/Num", $"{general.intelligence:f1}");
        Write("TongShuai/Num", $"{general.command:f1}");
        Write("MeiLi/Num", $"{general.charm:f1}");
        Write("SuDu/Num", $"{general.speed:f1}{Addition(general.speedAdd)}");
        Write("YiLi/Num", $"{general.willpower:f1}");
    }

    private void ShowSkill(Chess general)
    {
        var skill = general.SkillRow;
        Sheet.Child("JiNeng").SetActive(skill != null);
        if (skill is null)
            return;

        Write("JiNeng/XiaoHao/Num", $"{skill.Power}");
        WriteSkill("JiNeng", skill.Name, general.curSkillLevel, skill.CD, SkillText.Describe(skill));
    }

    private void ShowPassive(Chess general)
    {
        var skill = general.PassiveSkillList.FirstOrDefault()?.SkillConfig;
        Sheet.Child("PassiveJiNeng").SetActive(skill != null);
        if (skill is null)
            return;

        WriteSkill("PassiveJiNeng", skill.Name, general.curPassiveSkillLevel, $"{skill.ShownCD}", SkillText.Describe(skill));
    }

    private void WriteSkill(string box, string nameKey, int level, string coolDown, string description)
    {
        Write($"{box}/Image/JNengName", Language(nameKey));
        Write($"{box}/Level/Num", $"{level}");
        Write($"{box}/CD/Num", coolDown);
        Write($"{box}/Info", description);
    }
}
