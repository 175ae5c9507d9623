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
/// Reads the bundled pages, assets/pages/NAME.hans.md and NAME.hant.md. Each line of such a file is a "# heading",
/// a "[link](NAME or web address)" or a paragraph.
/// </summary>
internal static partial class Page
{
    /// <summary>A web address gives a page that leads to the system browser; an unknown name, one that says so.</summary>
    public static IEnumerable<PageLine> Read(string url)
    {
        if (WebAddress.TryParse(url, out _))
            return [Message("此页面位于网络上，请点击下面的链接用浏览器打开。|此頁面位於網路上，請點擊下面的連結用瀏覽器開啟。"), new(LineKind.Link, url, url)];

        string script = Captions.IsTraditional() ? "hant" : "hans";
        string file = Path.Combine(GameApp.InstalledDataFolder, "pages", $"{url}.{script}.md");
        return url.All(char.IsAsciiLetterOrDigit) && File.Exists(file)
            ? File.ReadAllLines(file).Where(line => line.Length > 0).Select(Parse)
            : [Message("找不到此页面。|找不到此頁面。")];
    }

    private static PageLine Message(string caption) => new(LineKind.Paragraph, Captions.Resolve(caption));

    private static PageLine Parse(string line)
    {
        if (Link().Match(line) is { Success: true } link)
            return new PageLine(LineKind.Link, link.Groups[1].Value, link.Groups[2].Value);

        return line.StartsWith("# ") ? new PageLine(LineKind.Heading, line[2..]) : new PageLine(LineKind.Paragraph, line);
    }

    [GeneratedRegex(@"^\[(.+)\]\((.+)\)$")]
    private static partial Regex Link();
}
