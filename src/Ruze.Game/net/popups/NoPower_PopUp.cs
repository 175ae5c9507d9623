/*
 * Runs a dialog that trades an advertisement for stamina. BeginAni has the advertisement loaded
 * ahead, and WatchAd plays the same kind when the add button is clicked. The exit button and
 * Escape share Close, which leaves without playing anything.
 */
namespace Ruze.Game.Net.Popups;

/// <summary>
/// Offers stamina for an advertisement. No screen opens it: the server has no call that would grant the stamina.
/// </summary>
public sealed class NoPower_PopUp : BaseUI
{
    private const int AdKind = 0;
    private const int Stamina = 5;

    public override void BeginAni() => ADManager.Instance.LoadAD(AdKind);

    protected override void OnCreate()
    {
        currentUIType.type = UIFormType.PopUp;
        Node.Child<Button>("Kuang/ExitButton").Clicked += Close;
        Node.Child<Button>("Kuang/AddButton").Clicked += WatchAd;
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Close();
    }

    [Template("UIPrefabs/NoPower_PopUp")]
    private static Node Build() => Kit.Dialog("NoPower_PopUp",
        Kit.Title("体力不足"),
        Kit.Picture("Icon", "UI_NEW/5050_7"),
        Kit.Body("Text", "体力会随时间慢慢恢复。"),
        Kit.Button("AddButton", $"補充+{Stamina}", Tone.Primary),
        Kit.CloseButton("ExitButton"));

    private void Close()
    {
        MusicManager.Touch();
        CloseUI();
    }

    private void WatchAd()
    {
        MusicManager.Touch();
        ADManager.Instance.Play(AdKind, granted =>
        {
            // A refused reward leaves the dialog open, so the player can try again or close it.
            if (!granted)
                return;

            // The text uses the same constant as the button's label, so the two amounts agree.
            UIManager.Tip($"体力+{Stamina}");
            CloseUI();
        });
    }
}
