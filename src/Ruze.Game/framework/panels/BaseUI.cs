namespace Ruze.Game.Framework.Panels;

/// <summary>A screen or pop-up. Its class name is its name in the panel manager.</summary>
public abstract class BaseUI : Component
{
    public UIType currentUIType { get; } = new();

    /// <summary>The panel to return to when this one closes.</summary>
    public BaseUI? exUI { get; internal set; }

    public string PanelName => GetType().Name;

    private bool IsPopUp => currentUIType.type == UIFormType.PopUp;

    /// <summary>The panel's own step each time it is shown.</summary>
    public virtual void BeginAni() { }

    /// <summary>The counterpart of <see cref="BeginAni"/>, for a panel's own use: hiding does not run it.</summary>
    public virtual void EndAni()
    {
    }

    public virtual void ActiveTrue()
    {
        Node.SetActive(true);
        Node.LocalPosition = Vector2.Zero;
        BeginAni();
        Node.BringToFront();
        RaiseMask();
    }

    public virtual void ActiveFalse()
    {
        Node.SetActive(false);
        Node.LocalPosition = new Vector2(0, 2 * Space.Height);
        if (IsPopUp)
            UIMaskMgr.instance.CancleMaskWnd();
    }

    /// <summary>Shows the panel again after a freeze, without its show step.</summary>
    public virtual void ReActiveTrue()
    {
        Node.SetActive(true);
        RaiseMask();
    }

    public virtual void Freeze() => Node.SetActive(false);

    /// <inheritdoc cref="UIManager.CloseUI"/>
    public void CloseUI(Action<string>? callback = null, bool isAni = false) =>
        UIManager.instance.CloseUI(PanelName, callback, isAni);

    public void RigisterBtnOnClick(string btnName, VoidDelegate handler) =>
        EventTriggerListener.Get(Node.Child(btnName)).onClick = handler;

    private void RaiseMask()
    {
        if (IsPopUp)
            UIMaskMgr.instance.SetMaskWnd(Node, currentUIType.lucenyType);
    }
}
