namespace Ruze.Game.Framework.Panels;

public sealed partial class UIManager
{
    private const string Success = "success";
    private const string Error = "error";

    private readonly Dictionary<string, BaseUI> cacheUIs = [];

    /// <summary>Panels made ahead by <see cref="ShowUIasy"/> that no cover has shown yet: they still clear as new ones.</summary>
    private readonly HashSet<string> madeAhead = [];

    /// <summary>The current panel: the last one shown, or returned to, in the normal mode.</summary>
    public BaseUI? nowUI { get; private set; }

    internal Dictionary<string, string> UIPaths { get; } = PanelRegistry.TemplatePaths();

    internal Dictionary<string, Type> PanelClasses { get; } = PanelRegistry.Classes();

    /// <summary>The panel of that class, if it has been made.</summary>
    public T? Panel<T>() where T : BaseUI => Panel(typeof(T).Name) as T;

    /// <summary>The panel of that name, if it has been made.</summary>
    public BaseUI? Panel(string name) => cacheUIs.GetValueOrDefault(name);

    /// <summary>Shows a panel at once. It will return to <paramref name="exUIName"/>, or else to the current panel.</summary>
    public void ShowUI(string UIName, string exUIName = "")
    {
        if (nowUI?.PanelName != UIName && UIName.Length > 0 && Obtain(UIName) is { } panel)
            Show(panel, exUIName);
    }

    /// <summary>Shows a panel behind the fade cover. The callback gets "success" or "error" while the cover is opaque.</summary>
    public void ShowUIasy(string UIName, Action<string>? callback = null, string exUIName = "")
    {
        bool isMade = cacheUIs.ContainsKey(UIName);
        var clearing = isMade && !madeAhead.Contains(UIName) ? Ease.OutQuad : Ease.Linear;

        // Made now, hidden, the panel leaves the frame behind the opaque cover only the showing.
        if (MakeAhead(UIName))
            madeAhead.Add(UIName);
        WriteBG.Pass(clearing, whileOpaque: () =>
        {
            madeAhead.Remove(UIName);
            if (!UIPaths.ContainsKey(UIName))
                return;

            var panel = Obtain(UIName);
            if (panel != null)
                Show(panel, exUIName);
            callback?.Invoke(panel is null ? Error : Success);
        });
    }

    /// <summary>
    /// Makes a panel, hidden, for a later frame to show. Making one costs about as much as showing it, and the two
    /// together in one frame would hold it up. False if the panel was made before or can't be made.
    /// </summary>
    public bool MakeAhead(string UIName) =>
        !cacheUIs.ContainsKey(UIName) && UIPaths.ContainsKey(UIName) && PanelClasses.ContainsKey(UIName)
        && LoadUI(UIName, hidden: true) != null;

    /// <summary>
    /// Closes a panel, behind the cover if <paramref name="isAni"/>. The callback gets "success" once all is clear.
    /// </summary>
    public void CloseUI(string UIName, Action<string>? callback = null, bool isAni = false)
    {
        bool closed = false;
        if (isAni)
        {
            WriteBG.Pass(Ease.OutQuad, whileOpaque: CloseIfMade, afterwards: Report);
            return;
        }

        CloseIfMade();
        Report();

        void CloseIfMade()
        {
            closed = cacheUIs.ContainsKey(UIName);
            if (closed)
                Close(cacheUIs[UIName]);
        }

        void Report()
        {
            if (closed)
                callback?.Invoke(Success);
        }
    }

    /// <summary>Destroys every panel made so far.</summary>
    public void ClearLoad()
    {
        foreach (var panel in cacheUIs.Values)
            panel.Node.Destroy();
        cacheUIs.Clear();
        madeAhead.Clear();
        showUIs.Clear();
        staUIs.Clear();
        nowUI = null;
        UIMaskMgr.instance.CancleMaskWnd();
    }

    private BaseUI? Obtain(string name) => Panel(name) ?? LoadUI(name);

    private BaseUI? LoadUI(string name, bool hidden = false)
    {
        var copy = UIPaths.TryGetValue(name, out string? path)
            ? ResourcesMgr.GetInstance().LoadAsset(path, isCatch: false) : null;
        if (copy is null)
        {
            Debuger.Log($"traRoot!=null Or UIPrefabs!=null Please Check  参数{name}");
            Debuger.Log($"出现不可预估的错误 参数{name}");
            return null;
        }

        if (!PanelClasses.TryGetValue(name, out var panelClass))
        {
            Debuger.Log($"baseUI==null,请确认窗口是否有BaseUI脚本，参数:{name}");
            copy.Destroy();
            return null;
        }

        // Hidden before its class is added, a panel is first enabled when it is shown, as one made at once would be.
        if (hidden)
            copy.SetActive(false);
        var panel = (BaseUI)copy.Add(panelClass);
        copy.SetParent(can.Child(panel.currentUIType.type.ToString()));
        return cacheUIs[name] = panel;
    }
}
