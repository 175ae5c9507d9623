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

/// <summary>
/// Reads the bundled pages, assets/pages/NAME.md, written once like every text: the labels show them in the player's
/// script. Each line of such a file is a "# heading", a "[link](NAME or web address)" or a paragraph.
/// </summary>
internal static partial class Page
{
    /// <summary>A web address gives a page that leads to the system browser; an unknown name, one that says so.</summary>
    public static IEnumerable<PageLine> Read(string url)
    {
        if (WebAddress.TryParse(url, out _))
            return [Paragraph("此页面位于网络上，请点击下面的链接用浏览器打开。"), new(LineKind.Link, url, url)];

        string file = Path.Combine(GameApp.InstalledDataFolder, "pages", $"{url}.md");
        return url.All(char.IsAsciiLetterOrDigit) && File.Exists(file)
            ? File.ReadAllLines(file).Where(line => line.Length > 0).Select(Parse)
            : [Paragraph("找不到此页面。")];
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
