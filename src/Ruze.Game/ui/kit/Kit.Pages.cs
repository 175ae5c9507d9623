namespace Ruze.Game.Ui;

public static partial class Kit
{
    /// <summary>What a <see cref="Header"/> takes from the top of the screen.</summary>
    public const float HeaderHeight = 128;

    /// <summary>A cover whose child 0, "Kuang", is a sheet that grows around a column of the given nodes.</summary>
    public static Node Dialog(string name, params IEnumerable<Node> children) => Cover(name, Paper("Kuang", 0, 0)
        .With(new VerticalLayout { Spacing = 48, Padding = new Padding(80, 84, 80, 60), FitsWidth = true, FitsHeight = true })
        .Holding(children));

    /// <summary>A cover whose child 0 is a <see cref="Frame"/> named "Kuang".</summary>
    public static Node Window(string name, string title, float width, float height, params IEnumerable<Node> children) =>
        Cover(name, Frame("Kuang", title, width, height, children));

    /// <summary>A sheet with the given nodes, placed by hand, and last the ribbon "Title", which covers its top 50.</summary>
    public static Node Frame(string name, string title, float width, float height, params IEnumerable<Node> children) =>
        Paper(name, width, height).Holding(children).Holding(Title(title));

    /// <summary>The ribbon "Title" on the upper edge of its parent. A layout leaves it there.</summary>
    public static Node Title(string caption) => Ribbon("Title", caption).Anchored(Anchor.Top, 0, 38).With<IgnoreLayout>();

    /// <summary>The band atop a page; its right half is free for counters. Children: the back button, "Title".</summary>
    public static Node Header(string name, string title, string backName = "Back") =>
        new Node(name).Sized(Space.Width, HeaderHeight).Anchored(Anchor.Top)
            .With(new Image { Sprite = Art("header"), Hittable = false })
            .Holding(
                BackButton(backName).At(28, -6),
                Heading("Title", title, 52, Palette.Cream).Aligned(Anchor.Left).Anchored(Anchor.Left, 156, 6));
}
