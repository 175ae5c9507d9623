namespace Ruze.Game.Net.Login;

internal static class LoginTemplate
{
    [Template("UIPrefabs/Login_Panel")]
    private static Node Build() => Kit.Group("Login_Panel",
        Kit.Backdrop("Scene", "Scenes/title"),
        Petals(),
        Kit.Picture("wenzi", "Scenes/logo").At(-50, 200),
        Kit.Picture("zhang", "Scenes/seal").At(385, 90),
        Kit.Button("LoginBtn", "进入游戏", Tone.Primary, 420, 116).At(0, -250).Holding(Motto().At(0, 160)),
        Kit.Tag("Version", $"版本 {Constant.Base_VERSION_Android}", 200, 44).Anchored(Anchor.BottomRight, -24, 20),
        Kit.InvisibleButton("GM_Button", 240, 120).Anchored(Anchor.BottomRight),
        // The administrator's two fields stand under the button, clear of the bottom edge.
        Kit.Field("InputField", "账号", 620).At(0, -366).Hidden(),
        Kit.Field("DeviceId", "", 620).At(0, -448).Hidden(),
        ConsentBox.Build(),
        NoticeBox.Build());

    private static Node Motto() => new("Motto",
        Kit.Heading("Words", "一跃破千军　方寸定天下", 46),
        Kit.Divider("Rule", 680).At(0, -44));

    /// <summary>One gust of peach blossom, not a steady fall: a title left open must let the machine rest.</summary>
    private static Node Petals() => new Node("Petals").Sized(1500, 700).At(-300, 260).With(new Particles
    {
        Sprite = Sprite.Load("Scenes/petal"),
        PlaysOnEnable = true,
        Burst = 10,
        Rate = 7,
        Duration = 12,
        Lifetime = (4, 7),
        Direction = (-40, -10),
        Speed = (70, 170),
        Width = (16, 36),
        Gravity = new Vector2(6, -8),
    });
}
