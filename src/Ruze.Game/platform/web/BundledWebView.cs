using Ruze.Game.Net;

namespace Ruze.Game.Platform;

/// <summary>Stands in for a web view: draws the pages that ship with the game, and leaves the real web to the browser.</summary>
internal sealed class BundledWebView(Node frame) : IWebView
{
    private const float Margin = 36;

    private readonly Node view = Kit.ScrollList("Page", frame.Size.X, frame.Size.Y, spacing: 18).Under(frame);
    private readonly Stack<string> history = new();
    private Tween? fade;

    public event Action? PageFinished;

    public bool CanGoBack => history.Count > 1;

    public void Load(string url)
    {
        history.Push(url);
        Draw();
    }

    public void GoBack()
    {
        history.Pop();
        Draw();
    }

    public void Show(float seconds) => FadeTo(1, seconds);

    public void Hide(float seconds) => FadeTo(0, seconds);

    public void Dispose() => view.Destroy();

    private void FadeTo(float opacity, float seconds)
    {
        fade?.Kill();
        fade = view.OpacityTo(opacity, seconds);
    }

    private void Draw()
    {
        var scroll = view.Get<ScrollView>();
        scroll.Content.DestroyChildren();
        scroll.Content.Holding(Page.Read(history.Peek()).Select(Build));
        scroll.Content.Get<VerticalLayout>().Rebuild();
        scroll.ScrollToStart();
        PageFinished?.Invoke();
    }

    private Node Build(PageLine line)
    {
        var node = Kit.Paragraph($"{line.Kind}", "", view.Size.X - (2 * Margin), size: line.Kind == LineKind.Heading ? 40 : 32);
        var label = node.Get<Label>();
        (label.RichText, label.Text) = (false, line.Text);
        node.Size = node.Size with { Y = label.PreferredHeight };
        return line.Kind switch
        {
            LineKind.Heading => node.Bold().Tinted(Palette.Vermilion),
            LineKind.Link => node.Bold().Tinted(Palette.Blue).Tappable()
                .Styled<Button>(link => link.Clicked += () => Follow(line.Target)),
            _ => node,
        };
    }

    private void Follow(string target)
    {
        if (WebAddress.TryParse(target, out _))
            UrlOpener.Open(target);
        else
            Load(target);
    }
}
