/*
 * Runs the settings screen: four tabs, gift codes, logging out and quitting. OnCreate must come
 * before OnEnable, which uses the tabs and the GeneralTab found there. The general, help and about
 * boxes have components of their own, while the gift code is handled here. Two flags in
 * Global_Data, isSettingHelp and isYinsi, tell OnEnable that the player is returning rather than
 * opening the screen afresh.
 */
using Ruze.Game.Net;
using Ruze.Game.Ui.Hub.Home;
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Army.Settings;

/// <summary>Sound and script, gift codes, help, and the ways out of the game. None of its buttons makes a sound.</summary>
public sealed class Setting_Panel : BaseUI
{
    private Node AllToggle = null!;
    private GeneralTab general = null!;

    protected override void OnCreate()
    {
        BindTabs();
        general = Node.Child("commKuang").Add<GeneralTab>();
        Node.Child("helpKuang").Add(new HelpTab(Node.Child("TipsBG")));
        Node.Child("weKuang").Add(new AboutTab(this));
        // The full path matters, because the about tab has a duihuanma node as well.
        Node.Child("maKuang/duihuanma/Sure").OnPress(Redeem);
        Node.Child("Header/Back").OnPress(SaveAndClose);
        Node.Child("FanHuiButton").OnPress(LogOut);
        Node.Child("TuichuButton").OnPress(Stage.Quit);
    }

    /// <summary>Back from a replay or a web page, the player finds the tab that they left.</summary>
    protected override void OnEnable()
    {
        var player = Global_Data.Instance;
        // Either flag is used up here, so the next ordinary opening starts at the first tab again.
        if (player.isSettingHelp)
            HelpTab.EndReplay();
        else if (player.isYinsi)
            player.isYinsi = false;
        else
            AllToggle[0].Get<Toggle>().IsOn = true;
        general.ShowCurrent();
    }

    private static void LogOut()
    {
        // Both ways end in ToLoginScreen; outside development it is handed to the SDK's logout as
        // a callback.
        if (GameApp.Options.Dev)
            Logout.ToLoginScreen();
        else
            TapSdkManager.Instance.Logout(Logout.ToLoginScreen);
    }

    private void BindTabs()
    {
        AllToggle = Node.Child("Kuang/AllToggle");
        // Tabs and boxes pair by position, so a box moved in the template answers to another tab.
        foreach (var (tab, box) in AllToggle.Children.Zip(Node.Child("diKuang").Children))
        {
            var toggle = tab.Get<Toggle>();
            toggle.Changed += Show;
            // Called once by hand, since Changed tells of later switches but not of the present
            // state.
            Show(toggle.IsOn);

            void Show(bool isOn)
            {
                box.SetActive(isOn);
                tab.Child<Label>("Label").Color = isOn ? Color.White : Color.Hex(0x474747);
            }
        }
    }

    private void Redeem()
    {
        string code = Node.Child<TextField>("maKuang/duihuanma/InputField").Text;
        if (code.Length == 0)
        {
            UIManager.Tip("请输入兑换码");
            return;
        }

        LoginService.useGiftCode(this, new JsonObject { ["code"] = code }, Replies.OnLoggedSuccess(reply =>
            BoxHave_PopUp.Reveal(reply.Member("data").Member("dropList"))));
    }

    private void SaveAndClose()
    {
        StoredSettings.Save(this);
        CloseUI(isAni: true);
    }
}
