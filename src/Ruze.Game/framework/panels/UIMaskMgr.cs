/*
 * Switches and tints the mask as pop-ups come and go: BaseUI sets it on showing or waking a pop-up
 * and cancels it on hiding one. There is no count of users, so the latest call decides.
 */
namespace Ruze.Game.Framework.Panels;

/// <summary>The one mask that all pop-ups share; it lies right beneath their layer.</summary>
public sealed class UIMaskMgr : Component
{
    private static readonly PerRun<UIMaskMgr> Registered = new(() => null!);

    public static UIMaskMgr instance
    {
        get => Registered.Value;
        private set => Registered.Value = value;
    }

    public Image MaskPanle { get; private set; } = null!;

    public void SetMaskWnd(Node activeUI, UIFormLucenyType type)
    {
        MaskPanle.Node.SetActive(type != UIFormLucenyType.Pentrate);
        MaskPanle.Color = Color.Black.WithAlpha(type switch
        {
            UIFormLucenyType.Lucency => 0,
            UIFormLucenyType.Translucence => 0.2f,
            UIFormLucenyType.ImPenetrable => 0.8f,
            _ => 1,
        });
        // Moves the pop-up to the front of its own layer; the mask stays beneath that layer.
        activeUI.BringToFront();
    }

    public void CancleMaskWnd() => MaskPanle.Node.SetActive(false);

    /// <summary>
    /// Needs the root canvas, so UIManager must have been created first.
    /// </summary>
    protected override void OnCreate()
    {
        instance = this;
        TransformHelper.SetParent(UIManager.can.Child("ScriptsMgr"), Node);
        MaskPanle = UIManager.can.Child<Image>("UIMaskPanel");
    }
}
