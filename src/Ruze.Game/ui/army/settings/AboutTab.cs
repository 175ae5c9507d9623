/*
 * Fills the settings' last tab with the version and buttons for the notice, the terms and two web
 * addresses. Setting_Panel adds it to the weKuang node that Build made, and OnCreate then binds
 * the buttons. The panel itself owns the requests and holds the notice window.
 */
using Ruze.Game.Net.Login;
using Ruze.Game.Net.Pages;

namespace Ruze.Game.Ui.Army.Settings;

/// <summary>The version, the server's notice, the terms, and the game's pages on the web.</summary>
internal sealed class AboutTab(BaseUI panel) : Component
{
    /// <summary>
    /// Looked up from the panel, since the window stands beside the tabs' boxes, not within this
    /// one.
    /// </summary>
    private readonly NoticeBox GongGao = new(panel.Node.Child("GongGao"), repeatsNews: true);

    public static Node Build() => Kit.Group("weKuang", new Node("duihuanma",
        Kit.Picture("Logo", "Scenes/logo", 550, 320).At(-30, 160),
        Kit.Picture("Seal", "Scenes/seal", 96, 96).At(280, 80),
        Kit.Text("Version", $"版本號：{Constant.Base_VERSION_Android}", 32, Palette.FadedInk).At(0, -40),
        Kit.Divider("Rule", 900).At(0, -90),
        Kit.Row("Documents", 40,
            Link("gonggao", "公告"), Link("yinsi", "隐私政策"), Link("yonghuixieyi", "用户协议")).At(0, -180),
        Kit.Row("Web", 40, Link("guanwang", "商店主页"), Link("shipin", "玩家论坛")).At(0, -290)));

    protected override void OnCreate()
    {
        Node.Child("gonggao").OnPress(LoadNotice);
        Node.Child("yinsi").OnPress(() => OpenPage(WebPages.Privacy));
        Node.Child("yonghuixieyi").OnPress(() => OpenPage(WebPages.Agreement));
        BindAddress(Node.Child("guanwang"), GameApp.Settings.StorePageUrl);
        BindAddress(Node.Child("shipin"), GameApp.Settings.ForumUrl);
    }

    private static Node Link(string name, string caption) => Kit.Button(name, caption, Tone.Ink, 280, 84);

    /// <summary>Without an address there is no button.</summary>
    private static void BindAddress(Node button, string url)
    {
        // The addresses come from the game's settings, and an empty one hides its button.
        button.SetActive(url.Length > 0);
        button.OnPress(() => UrlOpener.Open(url));
    }

    private void OpenPage(int page)
    {
        // Set before the page opens: on return, Setting_Panel.OnEnable reads the flag, keeps this
        // tab selected and clears it.
        Global_Data.Instance.isYinsi = true;
        WebPages.Open(page, panel.PanelName);
    }

    private void LoadNotice() => LoginService.GongGao(panel, null, Replies.OnSuccess(reply =>
    {
        // A reply whose data is no object opens nothing.
        if (reply["data"] is JsonObject notice)
            GongGao.Present(notice);
    }));
}
