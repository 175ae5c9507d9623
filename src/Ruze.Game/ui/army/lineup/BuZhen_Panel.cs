using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Army.General;
using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Ui.Army.LineUp;

/// <summary>The line-up screen: six slots above the roster of all generals. This file has the ways in and out.</summary>
public sealed partial class BuZhen_Panel : BaseUI
{
    private static War_Data Army => War_Data.Instance;

    private ScrollView WuJiangList => field ??= Node.Child<ScrollView>("WuJiangList");

    private LineUpTutorial Tutorial =>
        field ??= new LineUpTutorial(Node.Child<GuideOverlay>("Newbie"), Node.Child("SpecialMask"), WuJiangList);

    /// <summary>Coming back from the other two tabs is no entrance: everything stays as it was left.</summary>
    public void OnUpdate(string pageName, string comePageName)
    {
        int entrance = Array.IndexOf(LineUpScreen.Entrances, comePageName);
        if (pageName != PanelName || entrance < 0)
            return;

        Global_Data.Instance.whereToZuHe = entrance;
        UpdateIhave(isAllUpdate: true);
        WuJiangList.ScrollTo(vertical: 1);
        Tutorial.CheckAtOpening();
    }

    public void onNewBie()
    {
        Tutorial.Dismiss();

        // The tutorial lets nobody leave, so after a failed read this is the only way to get the roster.
        if (!yihuode.ActiveSelf)
            UpdateIhave(isAllUpdate: true);
    }

    public void onClose()
    {
        if (!Tutorial.PermitsLeaving())
            return;

        LineUpScreen.Leave(_ =>
        {
            Screens.Update(Screens.Hub, from: PanelName);
            Screens.Update("LieZhuan_Panel", from: PanelName);
        });
    }

    protected override void OnCreate()
    {
        CreateSlots();
        CreateRoster();
        Node.Child("Back").OnTouch(onClose);
        Node.Child("Newbie").OnTouch(onNewBie);
        LineUpScreen.BindTab(this, "JiaCheng", LineUpScreen.Combinations);
        LineUpScreen.BindTab(this, "JiBan", LineUpScreen.Bonds);
        Node.Listen<string, string>(eEventType.ON_UPDATE, OnUpdate);
        Node.Listen<WuJiangButton, bool>(eEventType.BUZHEN_TIHUAN, onBuzhenTihuan);
        Node.Listen<List<int>, bool>(eEventType.QIANGHUA_BACK, onQiangHuaBack);
    }

    private void OpenDetails(WuJiangButton card) => Screens.Show(
        nameof(WuJiangData_Panel), () => EventCenter.Broadcast(eEventType.SHANG_XIA_ZHEN, card, WJBAllListPaiXu), PanelName);
}
