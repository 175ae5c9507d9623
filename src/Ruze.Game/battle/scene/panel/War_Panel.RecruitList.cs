/*
 * Runs recruiting in two pages under ZhaoBG: the list of troop types, then the request for a cell.
 * onPKzhao opens and fills the list, onSoldierBtn stores the chosen type in zhaoSoldierIndex and
 * turns to the cell page, and CloseRecruitList ends it and brings the play buttons back. isZhaomu
 * spans both pages, while ShowRecruitPage decides which one is visible and whether the free cells
 * are marked. Entries and troop types are tied by position: entry i stands for type i + 1.
 */
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Scene;

// The list from which the player recruits a soldier of a troop type that they already field.
public sealed partial class War_Panel
{
    /// <summary>
    /// Sets a figure apart from its caption, since both are written into one label.
    /// </summary>
    private const string FigureGap = "          ";

    /// <summary>The list is open, so a tap on the board places a soldier.</summary>
    public bool isZhaomu;

    /// <summary>The troop type chosen in the list.</summary>
    public int zhaoSoldierIndex;

    public Button PKzhao => field ??= AllPKPlayButton.Child<Button>("Zhao");

    public Node ZhaoBG => field ??= Node.Child("ZhaoBG");

    public Button ZhaoBG_Btn => field ??= ZhaoBG.Child<Button>("ZhaoListButton");

    public Node ZhaoSoldierView => field ??= ZhaoBG.Child("ZhaoSoldierView");

    /// <summary>
    /// Cached once in the order of the view's children, as are the label arrays below, so one index
    /// addresses the same entry in all of them.
    /// </summary>
    public Button[] SoldierBtn => field ??= [.. SoldierEntries.Select(entry => entry.Get<Button>())];

    public Label[] SoldierName => field ??= LabelsOf(SoldierEntries, "Name");

    public Label[] SoldierAttack => field ??= LabelsOf(SoldierEntries, "Attack");

    public Label[] SoldierHP => field ??= LabelsOf(SoldierEntries, "HP");

    public Label[] SoldierInfo => field ??= LabelsOf(SoldierEntries, "Info");

    /// <summary>Asks for a cell once a troop type is chosen.</summary>
    public Node ZhaoSelect => field ??= ZhaoBG.Child("Select");

    public Button Zhaofangqi => field ??= ZhaoSelect.Child<Button>("Qi");

    /// <summary>
    /// Read afresh on each call, unlike the arrays built from it.
    /// </summary>
    private Node[] SoldierEntries => [.. ZhaoSoldierView.Children];

    public void onPKzhao()
    {
        MusicManager.Touch();
        if (IsSkillPending)
            return;

        // The rules of the mover answer with a reason or null. A reason is shown as a tip and the
        // list stays closed, with isZhaomu unchanged.
        if (War.Now_Player.WhyNoRecruit() is { } reason)
        {
            UIManager.Tip(reason);
            return;
        }

        isZhaomu = true;
        ZhaoBG.SetActive(true);
        ShowRecruitPage(choosingCell: false);
        foreach (var (i, entry) in SoldierEntries.Index())
        {
            // Types count from 1 and entries from 0, so entry 0 asks for type 1. An entry without
            // a record is hidden and its old texts are left in place.
            var record = War.SoldierOfKind(i + 1);
            entry.SetActive(record != null);
            if (record != null)
                FillSoldierEntry(i, record);
        }
    }

    /// <summary>
    /// Takes the troop type, counted from 1, and not the position in the list.
    /// </summary>
    public void onSoldierBtn(int index)
    {
        MusicManager.Touch();
        zhaoSoldierIndex = index;
        ShowRecruitPage(choosingCell: true);
        // The play buttons stay hidden when the player goes back to the list; CloseRecruitList is
        // what shows them again.
        AllPKPlayButton.SetActive(false);
        ShowSoldierCard(false);
    }

    internal void CloseRecruitList()
    {
        isZhaomu = false;
        ZhaoBG.SetActive(false);
        AllPKPlayButton.SetActive(true);
        ShowControlsOfTheMover();
    }

    private void ShowRecruitPage(bool choosingCell)
    {
        ZhaoBG_Btn.Node.SetActive(!choosingCell);
        ZhaoSelect.SetActive(choosingCell);
        MarkRecruitCells(choosingCell);
    }

    /// <summary>Marks the cells that a soldier may be put on, as a skill marks the cells that it may be aimed at.</summary>
    private void MarkRecruitCells(bool shown)
    {
        var marks = ZhaoSelect.Child("Marks");
        // Old marks go first, so choosing a type again does not stack a second set, and turning
        // back to the list leaves none.
        marks.DestroyChildren();
        if (!shown)
            return;

        foreach (var cell in War.PlayableCells.Where(cell => !cell.HaveChess()))
            ResourcesMgr.Spawn(CommonLooks.Marker, marks, cell.Position).Tinted(Palette.Jade);
    }

    private void FillSoldierEntry(int i, SoldierData soldier)
    {
        // A soldier may have no skill row, in which case the info is left blank.
        var skill = JiNengConfig.AtLevel(soldier.skillIds, soldier.curSkillLevel);
        Global.SetText(SoldierName[i], Global.GetLanguage(soldier.name));
        Global.SetText(SoldierInfo[i], skill is null ? "" : SkillText.Describe(skill));
        SoldierAttack[i].Text = $"攻擊{FigureGap}{Rounding.Round(soldier.baseAttack)}";
        SoldierHP[i].Text = $"生命{FigureGap}{Rounding.Round(soldier.baseHp)}";
        // The entry can be pressed if the mover has at least one piece of this type on the board;
        // otherwise it is shown but does not react.
        SoldierBtn[i].Interactable = War.PiecesOf(War.Now_Player).Exists(piece => piece.Type == soldier.Id);
    }

    private void BindRecruitList()
    {
        PKzhao.Clicked += onPKzhao;
        OnTouch(ZhaoBG_Btn, CloseRecruitList);
        // Giving up the cell returns to the list and does not end recruiting.
        OnTouch(Zhaofangqi, () => ShowRecruitPage(choosingCell: false));
        // Shifts the position to the type that onSoldierBtn expects: the first button sends 1.
        foreach (var (index, button) in SoldierBtn.Index())
            button.Clicked += () => onSoldierBtn(index + 1);
    }
}
