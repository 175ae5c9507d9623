namespace Ruze.Game.Net.Pages;

/// <summary>
/// A screen that is a title, a back button and a web view. It shows the page that <see cref="eEventType.MINE_PRIVACY"/> names.
/// </summary>
public abstract class WebPanel : BaseUI
{
    private const float ShowSeconds = 0.4f;

    private Image loading = null!;
    private Tween? ani;
    private IWebView? webView;

    /// <summary>What the opener calls the page: the heading until a page names itself, and of a page that names nothing.</summary>
    private string openedTitle = "";

    public abstract void MinePrivacy(int what);

    /// <summary>Back: through the pages' history first, then out of the panel.</summary>
    public void Click()
    {
        if (webView?.CanGoBack == true)
        {
            webView.GoBack();
            return;
        }

        DropWebView();
        CloseUI(isAni: true);
    }

    protected static Node Layout(string name, string backName) => Kit.Group(name,
        Kit.Backdrop("Scene"),
        new Node("webview").Sized(1380, 790).At(0, -60),
        new Node("loading").Sized(Space.Width, 8).Anchored(Anchor.Top, 0, -Kit.HeaderHeight)
            .With(new Image { Color = Palette.Gold, Hittable = false }).Hidden(),
        Kit.Header("Titel", "", backName).Styled<Image>(band => band.Node.Child("Title").Name = "Name"));

    protected void Open(string url, string title)
    {
        ani?.Kill();
        loading.Node.SetActive(true);
        loading.FillAmount = 0;
        ani = loading.FillTo(0.9f, 5).Eased(Ease.OutQuint);

        openedTitle = title;
        ShowTitle(title);
        Debuger.Log($"打开{url}");
        if (webView is null)
        {
            webView = GameApp.Options.Platform.NewWebView(Node.Child("webview"));
            webView.PageFinished += OnPageFinished;
        }

        webView.Load(url);
        webView.Show(ShowSeconds);
    }

    protected void DropWebView()
    {
        webView?.Dispose();
        webView = null;
    }

    protected override void OnCreate()
    {
        loading = Node.Child<Image>("loading");
        Node.Child("Titel").GetAllBelow<Button>().Single().Clicked += Click;
    }

    protected override void OnEnable() => EventCenter.AddListener<int>(eEventType.MINE_PRIVACY, MinePrivacy);

    /// <summary>
    /// The panel may be hidden without its back button, by a lost login; the next opening must not inherit its history.
    /// </summary>
    protected override void OnDisable()
    {
        EventCenter.RemoveListener<int>(eEventType.MINE_PRIVACY, MinePrivacy);
        DropWebView();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape) && webView != null)
            Click();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            webView?.Hide(ShowSeconds);
        else
            webView?.Show(ShowSeconds);
    }

    /// <summary>The heading follows the page shown, which a link inside a page or the way back may change.</summary>
    private void OnPageFinished()
    {
        Debuger.Log("网页加载成功");
        ani?.Kill();
        loading.Node.SetActive(false);
        ShowTitle(webView?.Title is { Length: > 0 } title ? title : openedTitle);
    }

    private void ShowTitle(string title) => Global_Data.Instance.SetText(Node.Child<Label>("Titel/Name"), title);
}
