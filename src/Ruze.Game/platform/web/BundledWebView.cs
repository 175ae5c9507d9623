using Ruze.Game.Net;

namespace Ruze.Game.Platform;

/// <summary>Stands in for a web view: draws the pages that ship with the game, and leaves the real web to the browser.</summary>
internal sealed class BundledWebView(Node frame) : IWebView
{
    private const float Margin = 36;

    /// <summary>How far the page's paper reaches beyond the frame.</summary>
    private const float Border = 48;

    // A page brings its own ground, as a web page does; a short one stands on a sheet no longer than itself.
    private readonly Node sheet = Kit.Paper("Sheet", frame.Size.X + (2 * Border), frame.Size.Y + (2 * Border)).Under(frame);
    private readonly Node view = Kit.ScrollList("Page", frame.Size.X, frame.Size.Y, spacing: 18).Under(frame);
    private readonly Stack<string> history = new();
    private Tween? fade;

    public event Action? PageFinished;

    public bool CanGoBack => history.Count > 1;

    public string Title { get; private set; } = "";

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

    public void Dispose()
    {
        sheet.Destroy();
        view.Destroy();
    }

    private void FadeTo(float opacity, float seconds)
    {
        fade?.Kill();
        fade = view.OpacityTo(opacity, seconds);
    }

    private void Draw()
    {
        var scroll = view.Get<ScrollView>();
        var page = Page.Read(history.Peek());
        Title = page.Title;
        scroll.Content.DestroyChildren();
        scroll.Content.Holding(page.Lines.Select(Build));
        scroll.Content.Get<VerticalLayout>().Rebuild();
        scroll.ScrollToStart();
        FitSheet(Math.Min(scroll.Content.Size.Y, frame.Size.Y));
        PageFinished?.Invoke();
    }

    /// <summary>Keeps the sheet's top edge where it is and ends it below the page's last line.</summary>
    private void FitSheet(float pageHeight)
    {
        sheet.Size = sheet.Size with { Y = pageHeight + (2 * Border) };
        sheet.At(0, (frame.Size.Y - pageHeight) / 2);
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
