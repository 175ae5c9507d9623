namespace Ruze.Game.Ui;

public static partial class Kit
{
    /// <summary>A track whose child 0, "Fill" unless named otherwise, is the image to set the fill amount of.</summary>
    public static Node Bar(string name, float width, float height = 28, Color? color = null, string fillName = "Fill") =>
        Sliced(name, Art("track"), 15, width, height).Hittable(false).Holding(
            Sliced(fillName, Art("fill"), 11, 0, 0).Stretched(Math.Min(height / 6, 4))
                .Hittable(false).Tinted(color ?? Palette.BrightJade));

    /// <summary>A row of stars named "1", "2" and so on, the first few of them lit. See <see cref="ShowStars"/>.</summary>
    public static Node Stars(string name, int count = 3, int lit = 0, float size = 48) =>
        Row(name, size / 12, Enumerable.Range(1, count).Select(number => Star($"{number}", number <= lit, size)));

    public static Node Star(string name, bool lit = true, float size = 48) => Picture(name, StarPath(lit), size, size);

    /// <summary>Lights the first stars of a row made by <see cref="Stars"/>.</summary>
    public static void ShowStars(this Node stars, int lit)
    {
        for (int i = 0; i < stars.ChildCount; i++)
            stars[i].Get<Image>().Sprite = Sprite.Load(StarPath(i < lit));
    }

    /// <summary>The mark for "something waits here", on the upper right corner of its parent.</summary>
    public static Node RedDot(string name, float size = 32) =>
        Picture(name, "Kit/dot", size, size).Anchored(Anchor.TopRight, size / 4, size / 4).With<IgnoreLayout>();

    /// <summary>A red dot with a number; the label is on the node itself.</summary>
    public static Node Badge(string name, string caption = "") =>
        RedDot(name, 46).Lettered(caption, 26, Palette.Cream).OnOneLine();

    /// <summary>
    /// An amount that the player owns; a long one shrinks to fit. Children: "Text" (unless named otherwise), "Icon", and
    /// "Mark" when a sprite is given for it: a sign at the right end, such as a plus, which the amount keeps clear of.
    /// </summary>
    public static Node Counter(string name, string? iconPath, float width = 240, string textName = "Text", string? markPath = null)
    {
        const float MarkSize = 34, MarkMargin = 4, TextMargin = 16;
        var counter = Sliced(name, Art("strip"), CardBorder, width, 56).Holding(
            LightText(textName, "0").Stretched(56, 0, markPath is null ? TextMargin : MarkMargin + MarkSize + TextMargin, 0)
                .OnOneLine(),
            Picture("Icon", iconPath, 68, 68).Anchored(Anchor.Left, -12));
        return markPath is null
            ? counter
            : counter.Holding(Picture("Mark", markPath, MarkSize, MarkSize).Anchored(Anchor.Right, -MarkMargin));
    }

    /// <summary>A reward or a ware in a frame. Children: "Icon", "Num" (lower right), "Name" (beneath the frame).</summary>
    public static Node ItemCell(string name, string? iconPath = null, float size = 130) =>
        Sliced(name, Art("slot"), CardBorder, size, size).Holding(
            Picture("Icon", iconPath, size * 0.9f, size * 0.9f),
            LightText("Num", "", size * 0.22f).Outlined().Aligned(Anchor.BottomRight).Anchored(Anchor.BottomRight, -10, 4),
            Text("Name", "", 26).Sized(size + 24, 36).Anchored(Anchor.Bottom, 0, -38).OnOneLine());

    /// <summary>Golden sparks that rise from an area whenever its <see cref="Particles"/> are played.</summary>
    public static Node Sparkles(string name, float width = 240, float height = 120) => new Node(name).Sized(width, height)
        .With(new Particles
        {
            Sprite = Art("spark"),
            Color = Color.Hex(0xffbe3c),
            Burst = 24,
            Rate = 50,
            Duration = 0.5f,
            Direction = (30, 150),
            Speed = (120, 420),
            Width = (14, 46),
            Gravity = new Vector2(0, 160),
        });

    private static string StarPath(bool lit) => lit ? "Kit/star" : "Kit/star_empty";
}
