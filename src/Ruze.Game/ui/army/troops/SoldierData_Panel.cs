/*
 * Shows one troop type at a time and switches between its three tabs. OnCreate wires the buttons,
 * and OnEnable starts each visit at the first type's information. A choice of type goes through
 * onShiBing, which sets SoldierIndex and then calls the handler of the open tab; that handler
 * calls OpenTab and fills the box from ThisSoldierData. The isTouch flag passed along decides only
 * whether the touch sound plays.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Army.Training;

namespace Ruze.Game.Ui.Army.Troops;

/// <summary>The four troop types, one at a time. This file has the choice of type and the information tab.</summary>
public sealed partial class SoldierData_Panel : BaseUI
{
    /// <summary>
    /// Position in Soldiers, from 0, and also the number in the button, emblem and watermark
    /// sprites; the portrait goes by the record's Id instead.
    /// </summary>
    private int SoldierIndex;

    private static List<SoldierData> Soldiers => War_Data.Instance.ISoldierList;

    /// <summary>
    /// Looked up afresh on each use, because Settle replaces the record in the list after a step.
    /// </summary>
    private SoldierData ThisSoldierData => Soldiers[SoldierIndex];

    private TrainingTabs Tabs => field ??= new TrainingTabs(Node);

    public void onShiBing(int index, bool isTouch)
    {
        SoldierIndex = index;
        for (int other = 0; other < Troop.Kinds; other++)
            SButton(other).Get<Image>().ShowSprite($"UI_NEW/BingYing/soldierBtn{(other == index ? "Red" : "Normal")}_{other}");
        Node.Child<Image>("Figure").ShowPortrait($"soldier{ThisSoldierData.Id}_b");

        Action<bool> openTab = Tabs.Current switch
        {
            TrainingTab.QiangHua => onQiangHua,
            TrainingTab.JueXing => onJueXing,
            _ => onXinXi,
        };
        openTab(isTouch);
    }

    public void onXinXi(bool isTouch) => ShowInformation(OpenTab(TrainingTab.XinXi, isTouch));

    public void onClose() => CloseUI(isAni: true);

    protected override void OnCreate()
    {
        foreach (int index in Enumerable.Range(0, Troop.Kinds))
            SButton(index).OnPress(() => onShiBing(index, isTouch: true));

        Node.Child("Back").OnTouch(onClose);
        Node.Child("XinXi").OnPress(() => onXinXi(isTouch: true));
        Node.Child("QiangHua").OnPress(() => onQiangHua(isTouch: true));
        Node.Child("JueXing").OnPress(() => onJueXing(isTouch: true));
        Strengthening.ShengJi.OnTouch(onShengJi);
        Awakening.ShengJi.OnPress(onJiNengShengJi);
    }

    protected override void OnEnable()
    {
        ThisSoldierDataUpList.Clear();
        // Must precede onShiBing, which reads Tabs.Current and would otherwise reopen the tab of
        // the last visit.
        Tabs.Open(TrainingTab.XinXi);
        onShiBing(0, isTouch: false);
    }

    /// <summary>
    /// Node names count from 1, so index 0 is SButton_1.
    /// </summary>
    private Node SButton(int index) => Node.Child($"SButton_{index + 1}");

    /// <summary>
    /// Takes the box instead of opening the tab, so that Settle can refresh it without leaving the
    /// current tab.
    /// </summary>
    private void ShowInformation(Node box)
    {
        var soldier = ThisSoldierData;
        box.Translate("Name", soldier.name);
        box.Child<Image>("Emblem").ShowSprite($"UI_NEW/WuJiangData/SO_{SoldierIndex}");
        box.Write("Level", $"Lv.{soldier.level}");
        box.WriteFigures("Now", Figures.Of(soldier));
        new SkillBlock(box.Child("JiNeng")).ShowActive(soldier);
    }

    private Node OpenTab(TrainingTab tab, bool isTouch)
    {
        if (isTouch)
            MusicManager.Touch();
        Tabs.Open(tab);
        var box = Tabs.BoxOf(tab);
        box.Child<Image>("Watermark").ShowSprite($"UI_NEW/BingYing/soldierBG_{SoldierIndex}");
        return box;
    }
}
