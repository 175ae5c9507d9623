using System.Text.RegularExpressions;
using Ruze.Game.Net;

namespace Ruze.Game.Platform;

internal enum LineKind
{
    Paragraph,
    Heading,
    Link,
}

internal sealed record PageLine(LineKind Kind, string Text, string Target = "");

/// <summary>A page as the web view shows it: its title, which names it as a web page's title does, and its lines.</summary>
internal sealed record PageContent(string Title, IReadOnlyList<PageLine> Lines);

/// <summary>
/// Reads the bundled pages, assets/pages/NAME.md, written once like every text: the labels show them in the player's
/// script. The first line of such a file, "% title", names the page; each further line is a "# heading", a
/// "[link](NAME or web address)" or a paragraph.
/// </summary>
internal static partial class Page
{
    private const string TitleMark = "% ";

    /// <summary>
    /// A web address gives a page that leads to the system browser, and an unknown name one that says so; neither has a
    /// title of its own.
    /// </summary>
    public static PageContent Read(string url)
    {
        if (WebAddress.TryParse(url, out _))
            return new("", [Paragraph("此页面位于网络上，请点击下面的链接用浏览器打开。"), new(LineKind.Link, url, url)]);

        string file = Path.Combine(GameApp.InstalledDataFolder, "pages", $"{url}.md");
        if (!url.All(char.IsAsciiLetterOrDigit) || !File.Exists(file))
            return new("", [Paragraph("找不到此页面。")]);

        var lines = File.ReadAllLines(file).Where(line => line.Length > 0).ToList();
        string title = lines is [var first, ..] && first.StartsWith(TitleMark) ? first[TitleMark.Length..] : "";
        return new(title, [.. lines.Skip(title.Length > 0 ? 1 : 0).Select(Parse)]);
    }

    private static PageLine Paragraph(string text) => new(LineKind.Paragraph, text);

    private static PageLine Parse(string line)
    {
        if (Link().Match(line) is { Success: true } link)
            return new PageLine(LineKind.Link, link.Groups[1].Value, link.Groups[2].Value);

        return line.StartsWith("# ") ? new PageLine(LineKind.Heading, line[2..]) : new PageLine(LineKind.Paragraph, line);
    }

    [GeneratedRegex(@"^\[(.+)\]\((.+)\)$")]
    private static partial Regex Link();
}
