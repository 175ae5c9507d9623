namespace Ruze.Game.Platform;

/// <summary>
/// The stand-in store's word when it can't log in: what is wrong with its file, in which folder, and what to do. A real
/// store shows pages of its own in the same place.
/// </summary>
internal sealed class StoreNotice : Component
{
    public const string TemplatePath = "UIPrefabs/StoreNotice";

    /// <summary>Replaces a notice that is still showing, so that a second try shows one box.</summary>
    public static void Show(StoreIdException problem)
    {
        UIManager.can.Find("StoreNotice")?.Destroy();
        var notice = ResourcesMgr.Spawn(TemplatePath, UIManager.can);
        notice.Child<Label>("Kuang/Text").SetCaption(problem.Notice);
        notice.Child<Label>("Kuang/Folder").Text = problem.Folder;
        notice.Add<StoreNotice>();
    }

    protected override void OnCreate()
    {
        Node.Child<Button>("Kuang/Group/Back").Clicked += Node.Destroy;
        Node.Child<Button>("Kuang/Group/Quit").Clicked += Stage.Quit;
    }

    [Template(TemplatePath)]
    private static Node Build() => Kit.Dialog("StoreNotice",
        Kit.Title("无法登录"),
        Kit.Body("Text", "", 1000),
        Kit.Text("Folder", "", 28, Palette.FadedInk).Sized(1000, 0).Styled<Label>(label => label.RichText = false),
        Kit.Row("Group", 48, Kit.Button("Back", "返回"), Kit.Button("Quit", "退出", Tone.Primary)));
}
