/*
 * Lays out the biographies page: the shelf of books with its difficulty buttons, the hidden level
 * page and the guide's mask. The book texts start empty, and Book.Show later finds the nodes by
 * name and fills them, so a name changed here has to change there too.
 */
using Ruze.Game.Ui.Hub.Chests;

namespace Ruze.Game.Ui.Hub.Biographies;

internal static class BiographiesTemplate
{
    [Template("UIPrefabs/LieZhuan_Panel")]
    private static Node Build() => Kit.Group("LieZhuan_Panel",
        Kit.Backdrop("Backdrop", "Scenes/study"),
        Kit.Header("Header", "武将列传"),
        Purse.Build().Anchored(Anchor.Top, 140, -30),
        BookView(),
        LevelViewTemplate.Build().Hidden(),
        BiographyGuide.Build());

    private static Node BookView() => Kit.Group("BookView",
        Kit.Block("Shelf", Space.Width, 30, Color.Hex(0x5e3a24)).At(0, -151)
            .Holding(Kit.Block("Edge", Space.Width, 8, Color.Hex(0xa9794a)).Anchored(Anchor.Top)),
        Books().At(0, 18),
        Kit.Row("Difficulties", 40, Enumerable.Range(0, 3).Select(Difficulty)).At(0, -430),
        ChestsTemplate.Entrance());

    /// <summary>
    /// Numbers run from 1, whereas Book.Show counts from 0 and reads tables of eleven maxima, so a
    /// twelfth name in zhangName needs a twelfth entry in both. The guide takes the content's first
    /// child for the first book.
    /// </summary>
    private static Node Books() =>
        Kit.ScrollRow("BookPageView", Space.Width, 660, 24, Enumerable.Range(1, LieZhuan_Panel.zhangName.Count).Select(Book))
            .Styled<ScrollView>(view => view.Content.Get<LayoutGroup>().Padding = new Padding(60, 12, 60, 12));

    /// <summary>
    /// The lock's tag and the progress strip share one spot, and Book.Show switches each. The
    /// title's label is narrow because it gets one character to a line.
    /// </summary>
    private static Node Book(int number) => Kit.InvisibleButton($"Book{number}", 320, 600).With<Book>().Holding(
        Kit.Picture("Cover", $"Covers/book{number}").At(0, 70)
            .Holding(Kit.Text("BookName", "", 46).Sized(60, 280).Shrinking().At(102, 52)),
        new Node("Lock",
            Kit.Picture("Padlock", "Icons/lock", 130, 130).At(-20, 60),
            Kit.Tag("Text", "", 270, 60).At(0, -240)),
        Kit.Strip("Progress", 310, 68).At(0, -240).Holding(
            Total("Stars", "Icons/star").At(-48, 0),
            Total("Goals", "Icons/chest").At(100, 0)));

    private static Node Total(string name, string icon) =>
        Kit.LightText(name, "", 30).Sized(90, 44).OnOneLine().Holding(Kit.Picture("Icon", icon, 44, 44).At(-70, 0));

    /// <summary>
    /// Names count from 1 and pictures from 0: index 0 gives D1 with DB0.
    /// </summary>
    private static Node Difficulty(int index) => Kit.IconButton($"D{index + 1}", "UI_NEW/LieZhuanUI/QB", 250, 105).Holding(
        Kit.Picture("Lettering", $"UI_NEW/LieZhuanUI/DB{index}", 162, 75),
        Kit.Picture("Padlock", "Icons/lock", 56, 56).Anchored(Anchor.TopRight, 14, 18));
}
