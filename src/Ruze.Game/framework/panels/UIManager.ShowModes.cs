/*
 * Carries out the show mode of a panel when the manager shows or closes it. Normal panels replace
 * nowUI and link back through exUI, ReverseChange panels live on the stack staUIs, and HideOther
 * panels are listed in showUIs. Close undoes what Show did for the same mode, so a panel's mode
 * must not change while it is open.
 */
namespace Ruze.Game.Framework.Panels;

public sealed partial class UIManager
{
    private readonly List<BaseUI> showUIs = [];
    private readonly Stack<BaseUI> staUIs = [];

    private void Show(BaseUI panel, string exUIName)
    {
        // Runs before the mode is applied, so a stacked panel that clears the stack finds nothing
        // beneath it to freeze.
        if (panel.currentUIType.isClearStack)
            ClearStack(panel);

        switch (panel.currentUIType.mode)
        {
            case UIFormShowMode.Normal:
                MakeCurrent(panel, exUIName);
                break;
            case UIFormShowMode.ReverseChange:
                Push(panel);
                break;
            case UIFormShowMode.HideOther when !showUIs.Contains(panel):
                ShowAlone(panel);
                break;
        }
    }

    private void Close(BaseUI panel)
    {
        switch (panel.currentUIType.mode)
        {
            case UIFormShowMode.Normal:
                ReturnFrom(panel);
                break;
            case UIFormShowMode.ReverseChange:
                Pop();
                break;
            // Remove is both test and step: closing a panel that is not listed does nothing.
            case UIFormShowMode.HideOther when showUIs.Remove(panel):
                panel.ActiveFalse();
                showUIs.Concat(staUIs).ToList().ForEach(other => other.ReActiveTrue());
                break;
        }
    }

    private void MakeCurrent(BaseUI panel, string exUIName)
    {
        // Only a panel in the Normal layer hides the others; one in another layer leaves them
        // visible.
        if (panel.currentUIType.type == UIFormType.Normal)
            cacheUIs.Values.Where(other => other != panel).ToList().ForEach(other => other.ActiveFalse());

        // Must come before nowUI is replaced, or the panel would return to itself. If the given
        // name has not been made, exUI keeps its earlier value.
        if (exUIName.Length == 0)
            panel.exUI = nowUI;
        else if (cacheUIs.TryGetValue(exUIName, out var named))
            panel.exUI = named;
        else
            Debuger.Log($"获取返回页面错误 {exUIName}");

        nowUI = panel;
        panel.ActiveTrue();
    }

    private void ReturnFrom(BaseUI panel)
    {
        panel.ActiveFalse();
        if (panel.exUI is not { } previous)
        {
            Debuger.Log("死循环");
            return;
        }

        // Shown directly, not through MakeCurrent, so its own exUI stays: after A, B, C, closing C
        // shows B, which still returns to A.
        previous.ActiveTrue();
        nowUI = previous;
    }

    private void ClearStack(BaseUI panel)
    {
        if (staUIs.Count == 0)
            Debuger.Log($"栈中数据没有成功清空请检查参数{panel.PanelName}");
        staUIs.Clear();
    }

    private void Push(BaseUI panel)
    {
        if (staUIs.TryPeek(out var top))
            top.Freeze();
        panel.ActiveTrue();
        staUIs.Push(panel);
    }

    /// <summary>
    /// Hides the top panel, then wakes the one that Push froze; an empty stack is left alone.
    /// </summary>
    private void Pop()
    {
        if (staUIs.TryPop(out var top))
            top.ActiveFalse();
        if (staUIs.TryPeek(out var next))
            next.ReActiveTrue();
    }

    private void ShowAlone(BaseUI panel)
    {
        showUIs.Concat(staUIs).ToList().ForEach(other => other.ActiveFalse());
        showUIs.Add(panel);
        panel.ActiveTrue();
    }
}
