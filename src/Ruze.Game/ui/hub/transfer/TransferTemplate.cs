/*
 * Lays out the account-binding dialogs: a form that takes a phone number and a code, and a
 * confirmation whose one button asks for a new login. Build puts both under one node, and both
 * start hidden, so nothing is seen until one of them is shown.
 */
using Ruze.Files;

namespace Ruze.Game.Ui.Hub.Transfer;

internal static class TransferTemplate
{
    private const string Title = "账号绑定";

    private const string WhereTheCodeGoes =
        "本地服务器不发短信：验证码写在存档目录的 " + PlayedFolder.TransferOutbox + " 里。";

    public static Node Build() => Kit.Group("Transfer", Form().Hidden(), Confirmation().Hidden());

    private static Node Form() => Kit.Cover("TransferAccount", Kit.Frame("ChangeName", Title, 960, 580,
        Kit.Text("PhoneLabel", "手机号", 36).At(-320, 140),
        Kit.Field("PhoneInput", "请输入手机号码", 620, limit: 20).At(70, 140),
        Kit.Text("CodeLabel", "验证码", 36).At(-320, 36),
        Kit.Field("CodeInput", "请输入验证码", 340, limit: 8).At(-70, 36),
        Kit.Button("CodeButton", "", Tone.Jade, 260, 76).At(250, 36),
        Kit.Note("Note", WhereTheCodeGoes).At(0, -56),
        Kit.Button("NoButton", "取消").At(-170, -170),
        Kit.Button("SureButton", "确定", Tone.Primary).At(170, -170)));

    /// <summary>
    /// Its frame has the same name, "ChangeName", as the form's; the covers' names tell the two
    /// apart.
    /// </summary>
    private static Node Confirmation() => Kit.Cover("TransferAccountSuccess", Kit.Frame("ChangeName", Title, 820, 420,
        Kit.Text("Message", "绑定成功，请重新登录。", 40).At(0, 40),
        Kit.Button("LogoutButton", "重新登录", Tone.Primary).At(0, -100)));
}
