/*
 * Builds the node tree of the campaign's page: a row of hidden scrolls, the header and the
 * entrance to the chests. ChapterPage later pairs the scrolls with the configured volumes and
 * reveals them, and ChapterButton fills their texts and switches between the open and the locked
 * look, finding the nodes by name.
 */
using Ruze.Game.Ui.Hub.Chests;

namespace Ruze.Game.Ui.Hub.Campaign;

internal static class ChapterPageTemplate
{
    /// <summary>
    /// Each number from 1 to this one needs its own cover and lettering picture.
    /// </summary>
    private const int Volumes = 5;
    private const float Width = 360;
    private const float Height = 640;
    /// <summary>
    /// Children of the painting are placed from its centre, so the lock's text subtracts this: -326
    /// - 64 = -390 in the painting is -326 in the button, level with the totals.
    /// </summary>
    private const float PaintingY = 64;

    /// <summary>
    /// Under each scroll: an open volume's totals, or the level that opens a locked one, so that the row of scrolls
    /// stands on a row of plates rather than on bare backdrop.
    /// </summary>
    private const float DataY = -326;

    public static Node Build() => Kit.Backdrop("ChapterPage").Holding(
        Kit.ScrollRow("ChapterView", 1880, 860, 10, Enumerable.Range(1, Volumes).Select(Volume)).At(0, -40),
        Kit.Header("Header", "三国纷争", "BackChapter"),
        ChestsTemplate.Entrance());

    /// <summary>
    /// Draw and Lock are the same painting in the same place, and ChapterButton shows one of them.
    /// The height of 800 takes in the painting's top at 384 and the plate's bottom at -388.
    /// </summary>
    private static Node Volume(int number) => Kit.InvisibleButton($"Volume{number}", Width, Height + 160).Hidden().Holding(
        Painting("Draw", number).Holding(
            Kit.Tag("Title", "", 250, 68).At(0, -200).Holding(Kit.LightText("Name", "", 46).Stretched(14, 0, 14, 0).OnOneLine()),
            Numeral(number)),
        Painting("Lock", number).Styled<Image>(image => image.Grey = true).Holding(
            Numeral(number),
            Kit.Picture("Padlock", "Icons/lock", 130, 130).At(0, -10),
            Kit.Tag("Text", "", 300, 64).At(0, DataY - PaintingY)),
        Kit.Plate("Data", 300, 124).Hittable(false).At(0, DataY).Holding(
            Total("Star", "Icons/star").At(26, 23),
            Total("Box", "Icons/chest").At(26, -23)));

    private static Node Painting(string name, int number) => Kit.Picture(name, $"Covers/volume{number}", Width, Height).At(0, PaintingY);

    private static Node Numeral(int number) => Kit.Picture("Num", $"Lettering/volume{number}").At(0, 216);

    private static Node Total(string name, string icon) =>
        Kit.LightText(name, "", 34).Sized(130, 44).OnOneLine().Holding(Kit.Picture("Icon", icon, 44, 44).At(-96, 0));
}
