/*
 * Lists the mover's generals whose skills can be used and starts the one that is tapped.
 * SkillCandidates is the single source of the rows: onPKshu fills the list from it, and
 * onGeneralBtn asks it again and takes the candidate at the tapped position. WhyNoSkillBy serves
 * both, greying a row when the list is filled and refusing the tap with a tip later. A skill that
 * passes goes to StartSkill, which also closes the list. Nothing opens or starts while
 * IsSkillPending holds.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene.Effects;
using Ruze.Game.Battle.Scene.Layout;

namespace Ruze.Game.Battle.Scene;

// The skill button with its anger gauge, and the list of the generals' skills that it opens.
public sealed partial class War_Panel
{
    public Button PKshu => field ??= AllPKPlayButton.Child<Button>("Shu");

    public Label PKshuNum => field ??= PKshu.Node.Child<Label>("Anger/Num");

    public PixelBoDong PKshuEffect => field ??= PKshu.Node.Child<PixelBoDong>("Gauge");

    public Node ShuBG => field ??= Node.Child("ShuBG");

    public Button ShuBG_Btn => field ??= ShuBG.Child<Button>("ShuListButton");

    public ScrollView ShuSoldierView => field ??= ShuBG.Child<ScrollView>("ShuSoldierView");

    public Node[] GeneralKuamg => field ??= [.. ShuSoldierView.Content.Children];

    public Button[] GeneralBtn => field ??= [.. GeneralKuamg.Select(entry => entry.Get<Button>())];

    public Label[] GeneralName => field ??= LabelsOf(GeneralKuamg, "Name");

    public Label[] GeneralInfo => field ??= LabelsOf(GeneralKuamg, "Info");

    public Label[] GeneralJnengName => field ??= LabelsOf(GeneralKuamg, "Skill");

    public Label[] GeneralJnengCD => field ??= LabelsOf(GeneralKuamg, "CD");

    public Label[] GeneralXiaoHao => field ??= LabelsOf(GeneralKuamg, "Cost");

    public void onPKshu()
    {
        MusicManager.Touch();
        if (IsSkillPending)
            return;

        var candidates = SkillCandidates();
        ShuBG.SetActive(true);
        ShuBG.Child("Nobody").SetActive(candidates.Count == 0);
        var content = ShuSoldierView.Content;
        // Fits the scroll area to the rows in use: three candidates give three row pitches plus
        // the margin.
        content.Size = content.Size with { Y = (candidates.Count * SkillLayout.RowPitch) + SkillLayout.ListMargin };
        ShuSoldierView.ScrollToStart();
        // Walks the rows and not the candidates, so rows left over from a longer list are hidden.
        for (int i = 0; i < GeneralKuamg.Length; i++)
        {
            GeneralKuamg[i].SetActive(i < candidates.Count);
            if (i < candidates.Count)
                FillSkillEntry(i, candidates[i].General, candidates[i].Skill);
        }

        // Last, because the guide points at an entry and holds the list wherever it stands.
        AdvanceTutorial();
    }

    public void onGeneralBtn(int index)
    {
        MusicManager.Touch();
        if (IsSkillPending)
            return;

        // Gives the list back its vertical scrolling, which the guide held, before the tutorial
        // moves on.
        if (InTutorial)
            ShuSoldierView.Vertical = true;
        AdvanceTutorial();

        // A general may have fallen to a queued blow since the list was filled.
        if (SkillCandidates().ElementAtOrDefault(index) is not ({ } general, { } skill))
            return;

        Debuger.Log($"{index}");
        Debuger.Log($"{general.SkillIds}----{general.curSkillLevel}");
        if (WhyNoSkillBy(general, skill) is { } reason)
            UIManager.Tip(reason);
        else
            StartSkill(skill, general);
    }

    private static Label[] LabelsOf(Node[] entries, string name) => [.. entries.Select(entry => entry.Child<Label>(name))];

    /// <summary>
    /// Computed anew on each call from the pieces on the board. Soldiers, generals that cannot use
    /// a skill now and those without a skill row are left out.
    /// </summary>
    internal static List<(Chess General, JiNengConfig Skill)> SkillCandidates() =>
    [
        .. from piece in War.PiecesOf(War.Now_Player)
           where !piece.isSoldier && piece.CanJiNengAttack()
           let skill = piece.SkillRow
           where skill != null
           select (piece, skill),
    ];

    /// <summary>
    /// Returns the first obstacle or null. Anger is checked before the cooldown, so a general
    /// lacking both is told about anger. Anger equal to the cost is enough: 3 against a cost of 3
    /// passes. The cast drops any fraction of the remaining rounds from the text.
    /// </summary>
    internal static string? WhyNoSkillBy(Chess general, JiNengConfig skill)
    {
        if (War.Now_Player.Anger < skill.Power)
            return "怒气不足";
        return general.JiNengCDindex > 0 ? $"该技能CD，剩余{(int)general.JiNengCDindex}回合" : null;
    }

    private void FillSkillEntry(int i, Chess general, JiNengConfig skill)
    {
        Global.SetText(GeneralName[i], Global.GetLanguage(skill.ChessName));
        Global.SetText(GeneralJnengName[i], Global.GetLanguage(skill.Name));
        Global.SetText(GeneralInfo[i], SkillText.Describe(skill));
        GeneralXiaoHao[i].Text = $"消耗：{skill.Power}点怒气";
        GeneralJnengCD[i].ShowOrHide(general.JiNengCDindex > 0 ? $"CD:{(int)general.JiNengCDindex}" : null);
        GeneralKuamg[i].Child<Image>("Face").ShowPortrait($"{general.Icon}_h");
        // Grey is a sign only; the row still takes the tap, and onGeneralBtn then tells the
        // reason.
        GeneralKuamg[i].Child<Image>("Use").Grey = WhyNoSkillBy(general, skill) != null;
    }

    private void BindSkillList()
    {
        PKshu.Clicked += onPKshu;
        OnTouch(ShuBG_Btn, () => ShuBG.SetActive(false));
        // The loop variables are new in each pass, so every handler keeps the index of its own
        // row.
        foreach (var (index, button) in GeneralBtn.Index())
            button.Clicked += () => onGeneralBtn(index);
    }
}
