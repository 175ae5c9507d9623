namespace Ruze.Game.Net.Login;

/// <summary>
/// The field for an account id or the pass phrase. Five quick taps in the corner show it, and five more hide it.
/// </summary>
internal sealed class AdminField : Component
{
    private const int TapsNeeded = 5;
    private const float TapWindow = 0.8f;

    private TextField InputField = null!;
    private TextField DeviceId = null!;
    private int touchIndex;
    private float touchTime;
    private bool isOpenGM;

    public string Text => InputField.Text;

    protected override void OnCreate()
    {
        InputField = Node.Child<TextField>("InputField");
        DeviceId = Node.Child<TextField>("DeviceId");
        Node.Child<Button>("GM_Button").Clicked += CountTap;
    }

    protected override void OnEnable() => DeviceId.Text = Analytics.DeviceId;

    protected override void OnUpdate() => touchTime = Math.Max(touchTime - Clock.Delta, 0);

    private void CountTap()
    {
        touchIndex = touchTime > 0 ? touchIndex + 1 : 1;
        touchTime = TapWindow;
        if (touchIndex < TapsNeeded)
            return;

        (touchIndex, touchTime) = (0, 0);
        isOpenGM = !isOpenGM;
        InputField.Node.SetActive(isOpenGM);
        DeviceId.Node.SetActive(isOpenGM);
    }
}
