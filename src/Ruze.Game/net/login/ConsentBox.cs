using Ruze.Game.Net.Pages;

namespace Ruze.Game.Net.Login;

/// <summary>Asks once for consent to the agreement and the privacy policy. The store is not started before it is given.</summary>
internal sealed class ConsentBox : Component
{
    public const string PreferenceKey = "isAgreePrivacy";

    private Toggle ReadToggle = null!;

    public static Node Build() => Kit.Cover("isPrivacy", Kit.Frame("ChangeName", "温馨提示|溫馨提示", 1060, 680,
        Kit.Paragraph("Text", "@login.consent", 880, 220, 34).At(0, 140),
        Link("UserText", "《用户协议》|《用戶協議》").At(-170, -10),
        Link("PrivacyText", "《隐私政策》|《隱私政策》").At(170, -10),
        Kit.Toggle("ReadToggle").At(-230, -110),
        Kit.Text("ReadText", "我已阅读并同意以上内容|我已閱讀並同意以上內容", 36).Sized(440, 64).OnOneLine().Tappable().At(30, -110),
        Kit.Button("NoButton", "不同意").At(-180, -235),
        Kit.Button("SureButton", "同意", Tone.Primary).At(180, -235)));

    protected override void OnCreate()
    {
        if (Preferences.GetInt(PreferenceKey, 0) == 1)
        {
            Dismiss();
            return;
        }

        ReadToggle = Node.Child<Toggle>("ReadToggle");
        Node.Child<Button>("SureButton").Clicked += Agree;
        Node.Child<Button>("NoButton").Clicked += Stage.Quit;
        Node.Child<Button>("UserText").Clicked += () => WebPages.Open(WebPages.Agreement, nameof(LoginUI));
        Node.Child<Button>("PrivacyText").Clicked += () => WebPages.Open(WebPages.Privacy, nameof(LoginUI));
        Node.Child<Button>("ReadText").Clicked += () => ReadToggle.IsOn = !ReadToggle.IsOn;
    }

    private static Node Link(string name, string caption) =>
        Kit.Text(name, caption, 40, Palette.Blue).Bold().Sized(300, 72).OnOneLine().Tappable()
            .Holding(Kit.Block("Underline", 180, 3, Palette.Blue).At(0, -28));

    private void Agree()
    {
        if (!ReadToggle.IsOn)
        {
            UIManager.Tip("请阅读本提示内容以及协议，并勾选");
            return;
        }

        Preferences.SetInt(PreferenceKey, 1);
        Dismiss();
    }

    private void Dismiss()
    {
        TapSdkManager.Instance.Startup();
        Node.SetActive(false);
    }
}
