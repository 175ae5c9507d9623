/*
 * Builds the node tree of the campaign strip page and the prefab of one level's banner.
 * SectionPage finds its parts by name, so the names here and the lookups there must change
 * together. Build makes the page once with an empty strip; MakeButtons later spawns a Level into
 * it for each level of the volume. Widths come from SectionPage, because its scrolling is reckoned
 * from the same numbers.
 */
namespace Ruze.Game.Ui.Hub.Campaign;

internal static class SectionPageTemplate
{
    private const float StripHeight = 780;
    /// <summary>
    /// Shared by the volume sign and the difficulty buttons, so that they stand in one column.
    /// </summary>
    private const float SideColumn = 750;
    private const float StarSize = 58;

    /// <summary>
    /// The position is the difficulty, counted from 0, and ends up in the button's name.
    /// SectionPage looks up one button for each of its Difficulties, so the lengths must agree.
    /// </summary>
    private static readonly string[] DifficultyNames = ["简单", "中等", "困难"];

    public static Node Build() => Kit.Backdrop("SectionPage").Holding(
        Painting(0, "BG1").Holding(Cloud("yun", 420).At(-1200, 250)),
        Painting(1, "BG3"),
        Painting(2, "BG9"),
        Strip().Anchored(Anchor.Left, 0, -60),
        Roller().At(SectionPage.ViewWidth - (Space.Width / 2), -60),
        VolumeSign().At(SideColumn, 430),
        Kit.Column("Difficulties", 22, DifficultyNames.Select(DifficultyButton)).At(SideColumn, -230),
        Kit.Header("Header", "三国纷争", "SectionBack"));

    /// <summary>
    /// The clouds are named 0 to 2 because UnrollPainting fetches its ornaments by number. The fill
    /// from the right lets the painting open in the direction in which the strip is read.
    /// </summary>
    private static Node Painting(int difficulty, string picture) => Kit.Group($"juan{difficulty}",
            Cloud("0", 460).At(560, -570),
            Cloud("1", 400).At(0, -550),
            Cloud("2", 480).At(-640, -560))
        .With(new Image { FillMethod = FillMethod.FromRight })
        .Portraying(picture);

    /// <summary>
    /// The pivot at the foot makes an ornament stand up from its lower edge when UnrollPainting
    /// turns it from -90 degrees to 0.
    /// </summary>
    private static Node Cloud(string name, float width) =>
        Kit.Picture(name, "Hub/cloud", width, width * 0.35f).Pivoted(Anchor.Bottom);

    private static Node Strip()
    {
        var view = Kit.Scroll("SectionView", SectionPage.ViewWidth, StripHeight, horizontal: true);
        // MakeButtons sends each new button to the back, so with this alignment level 1 stands at
        // the right end. It allows 100 beyond the levels' own width, 2700 for ten levels, and the
        // padding has to fit into that.
        view[0].With(new HorizontalLayout { Alignment = Anchor.Right, Padding = new Padding(50, 0, 50, 0) });
        return view;
    }

    /// <summary>The rod behind which the banners leave the strip, so that none is cut off in mid-air.</summary>
    private static Node Roller() => Kit.Picture("Roller", "Hub/roller").Untouchable();

    /// <summary>Swings from the top of its cord.</summary>
    private static Node VolumeSign() => new Node("SectionName",
            Kit.Block("Cord", 6, 100, Palette.Gold).Anchored(Anchor.Top),
            Kit.Plate("Board", 170, 340, Tone.Primary).Anchored(Anchor.Bottom),
            Upright(Kit.LightText("Text", "", 76), 290).Anchored(Anchor.Bottom, 0, 25))
        .Sized(170, 420).Pivoted(Anchor.Top).Rotated(2).Untouchable();

    /// <summary>
    /// The block's colour is set by SectionAni, which also shows Mark on the chosen difficulty
    /// alone.
    /// </summary>
    private static Node DifficultyButton(string caption, int difficulty) =>
        Kit.Block($"DifficultyBtn{difficulty}", 250, 92, Color.White, cornerRadius: 12).Tappable().Holding(
            Kit.Picture("Frame", "Hub/tablet"),
            Kit.LightText("Text", caption, 44).Outlined(width: 2),
            Kit.Star("Mark", size: 56).Anchored(Anchor.Left, -22));

    [Template("ButtonPrefabs/SectionButton")]
    private static Node Level() => Kit.InvisibleButton("SectionButton", SectionPage.LevelWidth, 660).Holding(
        Kit.Picture("NameD", "Hub/banner").At(-30, 0).Holding(
            Upright(Kit.LightText("Name", "", 64), 420).At(0, 20),
            Kit.Picture("Trim", "Hub/banner_trim")),
        Upright(Kit.Text("Num", "", 36, Color.Black), 0).Outlined(Palette.Cream, 4).Aligned(Anchor.Top)
            .Pivoted(Anchor.Top).At(86, 262).Holding(
                new Node("AllStar", Enumerable.Range(0, 3).Select(Star)),
                Kit.Picture("Lock", "Icons/lock", 64, 64).Pivoted(new Vector2(0.5f, 1.15f))),
        Kit.Picture("Perfect", "Kit/seal_primary", 104, 104).At(-30, -246).Rotated(12).Holding(Kit.LightText("Text", "完美", 34)));

    /// <summary>
    /// The stars hang one below another, 62 apart: at -43.4, -105.4 and -167.4.
    /// </summary>
    private static Node Star(int index) => Kit.Block($"Star{index}", StarSize, StarSize, Color.White, StarSize / 2)
        .At(0, -(index + 0.7f) * (StarSize + 4)).Holding(Kit.Star("Star", size: StarSize - 10));

    /// <summary>A box one character wide, so that the text runs from top to bottom.</summary>
    private static Node Upright(Node text, float height)
    {
        var label = text.Get<Label>();
        label.LineSpacing = 0.92f;
        // A height of 0, as for Num, means that there is no box to fit the text into, so it keeps
        // its size.
        label.ShrinksToFit = height > 0;
        return text.Sized(label.FontSize + 2, height);
    }
}
