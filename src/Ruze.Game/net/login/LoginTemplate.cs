namespace Ruze.Game.Net.Login;

internal static class LoginTemplate
{
    [Template("UIPrefabs/Login_Panel")]
    private static Node Build() => Kit.Group("Login_Panel",
        Kit.Backdrop("Scene", "Scenes/title"),
        Kit.Picture("wenzi", "Scenes/logo").At(0, 200),
        Kit.Picture("zhang", "Kit/dot").At(400, 100),
        Kit.Button("LoginBtn", "进入游戏|進入遊戲", Tone.Primary, 420, 116).At(0, -300),
        Kit.Tag("Version", $"版本 {Constant.Base_VERSION_Android}", 200, 44).Anchored(Anchor.BottomRight, -24, 20),
        Kit.InvisibleButton("GM_Button", 240, 120).Anchored(Anchor.BottomRight),
        Kit.Field("InputField", "账号|帳號", 620).At(0, -170).Hidden(),
        Kit.Field("DeviceId", "", 620).At(0, -430).Hidden(),
        ConsentBox.Build(),
        NoticeBox.Build());
}
