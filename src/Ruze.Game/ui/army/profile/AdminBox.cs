/*
 * Builds the administrator's window and joins its buttons to server calls. Build makes the hidden
 * nodes for the profile's template; Bind runs later, once the panel exists, and finds them by
 * name, so a name changed in one must change in the other. Whatever button is pressed, the call
 * goes out through Send, which turns the reply into a tip and, on success, runs onChanged. The
 * profile passes its own reload there, so new cards or money show at once.
 */
namespace Ruze.Game.Ui.Army.Profile;

/// <summary>The administrator's tools. The server checks the right to use them, and what was typed.</summary>
internal sealed class AdminBox(Component panel, Action onChanged)
{
    private const string Added = "添加成功";
    private const string Done = "成功";

    private readonly Node GMKuang = panel.Node.Child("GMKuang");

    public static Node Build() => Kit.Window("GMKuang", "管理员工具", 1100, 560,
        Kit.Row("Generals", 20,
            Kit.Field("WuJiangId", "武将编号", 320),
            Kit.Field("WuJiangNum", "数量", 320),
            Tool("AddWuJiang", "添加武将")).At(0, 130),
        Kit.Row("Items", 20,
            Kit.Field("SuperCode", "物品编号:数量，如 1:5000", 660),
            Tool("SendCode", "发放物品")).At(0, 20),
        Kit.Divider("Rule", 940).At(0, -64),
        Kit.Row("Shortcuts", 80,
            Tool("AddMoney", "添加资源"),
            Tool("AllGuan", "开启全部纷争"),
            Tool("AllLieZhuan", "开启全部列传")).At(0, -156),
        Kit.CloseButton("GMBack")).Hidden();

    public void Bind()
    {
        // The opening button belongs to the panel, not to this window, which is hidden until the
        // press.
        panel.Node.Child("GMKuangButton").OnTouch(() => GMKuang.SetActive(true));
        GMKuang.Child("GMBack").OnPress(() => GMKuang.SetActive(false));
        GMKuang.Child("AddMoney").OnPress(() => Send(LoginService.addGmUserWelfare, Added));
        GMKuang.Child("AddWuJiang").OnPress(AddGeneral);
        GMKuang.Child("SendCode").OnPress(SendCode);
        GMKuang.Child("AllGuan").OnPress(() => Send(LoginService.AllGuan, Done));
        GMKuang.Child("AllLieZhuan").OnPress(() => Send(LoginService.AllLieZhuan, Done));
    }

    private static Node Tool(string name, string caption) => Kit.Button(name, caption, Tone.Ink, 260, 76);

    private string Typed(string field) => GMKuang.Child<TextField>(field).Text;

    private void AddGeneral()
    {
        var (id, count) = (Typed("WuJiangId"), Typed("WuJiangNum"));
        // Both fields must be filled. They go out as text, with no parsing here.
        if (id.Length == 0 || count.Length == 0)
            UIManager.Tip("输入信息不能为空");
        else
            Send(LoginService.addUserGeneral, Added, new() { ["generalId"] = id, ["addCount"] = count });
    }

    private void SendCode()
    {
        // An empty field fails the pattern, so nothing is sent and no tip appears.
        if (Typed("SuperCode") is { Length: > 0 } code)
            Send(LoginService.SuperCode, Done, new() { ["code"] = code });
    }

    /// <summary>
    /// The form stays null for a tool that takes no input.
    /// </summary>
    private void Send(ServerCall tool, string successTip, JsonObject? form = null) => tool(panel, form, reply =>
    {
        Debuger.Log(Secrets.Masked(reply));
        bool succeeded = reply.Succeeded();
        UIManager.Tip(succeeded ? successTip : "失败");
        // A failed reply ends with its tip, since there is nothing new to load.
        if (succeeded)
            onChanged();
    });
}
