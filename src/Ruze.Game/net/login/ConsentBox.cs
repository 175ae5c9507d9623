/*
 * Holds back the title screen until the player has ticked the box and agreed. LoginTemplate places
 * the node from Build in the login panel, and LoginUI adds this component to it. OnCreate then
 * either dismisses the box, if consent is already stored, or wires its buttons. Both ways out run
 * through Dismiss, which starts the store.
 */
using Ruze.Game.Net.Pages;

namespace Ruze.Game.Net.Login;

/// <summary>Asks once for consent to the agreement and the privacy policy. The store is not started before it is given.</summary>
internal sealed class ConsentBox : Component
{
    public const string PreferenceKey = "isAgreePrivacy";

    private Toggle ReadToggle = null!;

    /// <summary>Low and hardly dimmed: it is the first thing a player sees, and should leave the title in view.</summary>
    public static Node Build() => Kit.Cover("isPrivacy", Kit.Frame("ChangeName", "温馨提示", 1280, 420,
        Kit.Text("Text", "@login.consent", 32).Sized(1180, 110).Shrinking().At(0, 92),
        Kit.Toggle("ReadToggle").At(-370, -15),
        Kit.Text("ReadText", "我已阅读并同意", 34).Sized(270, 64).OnOneLine().Tappable().At(-200, -15),
        Link("UserText", "《用户协议》").At(55, -15),
        Link("PrivacyText", "《隐私政策》").At(295, -15),
        Kit.Button("NoButton", "不同意").At(-180, -125),
        Kit.Button("SureButton", "同意", Tone.Primary).At(180, -125)).At(0, -295)).Tinted(Palette.Ink.WithAlpha(0.1f));

    protected override void OnCreate()
    {
        // A missing entry reads as 0 and so counts as no consent. With 1 stored, the method
        // returns before wiring, and ReadToggle stays unset.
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
        // The caption is a node of its own beside the toggle, so a tap on it has to flip the
        // toggle here.
        Node.Child<Button>("ReadText").Clicked += () => ReadToggle.IsOn = !ReadToggle.IsOn;
    }

    private static Node Link(string name, string caption) =>
        Kit.Text(name, caption, 34, Palette.Blue).Bold().Sized(230, 64).OnOneLine().Tappable()
            .Holding(Kit.Block("Underline", 150, 3, Palette.Blue).At(0, -24));

    private void Agree()
    {
        // Without the tick nothing is stored and the box stays open, so the player can tick and
        // press again.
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
