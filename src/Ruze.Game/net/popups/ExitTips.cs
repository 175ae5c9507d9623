namespace Ruze.Game.Net.Popups;

/// <summary>A partner platform's reminder to rest. Leaving is up to the platform, so both buttons only close it.</summary>
public sealed class ExitTips : BaseUI
{
    protected override void OnCreate()
    {
        currentUIType.type = UIFormType.PopUp;
        foreach (var button in Node.Child("Kuang/Group").GetAllBelow<Button>())
            button.Clicked += () => CloseUI();
    }

    [Template("UIPrefabs/ExitTips")]
    private static Node Build() => Kit.Dialog("ExitTips",
        Kit.Title("提示"),
        Kit.Body("Text", "进度已自动保存，随时可以离开。"),
        Kit.Row("Group", 48, Kit.Button("LeftButton", "返回"), Kit.Button("RightButton", "知道了", Tone.Primary)));
}
