namespace Ruze.Game.Ui;

public static partial class Kit
{
    /// <summary>Text centred on its position, in ink unless told otherwise. Given a width, it wraps.</summary>
    public static Node Text(string name, string caption = "", float size = 32, Color? color = null) =>
        new Node(name).Lettered(caption, size, color ?? Palette.Ink);

    /// <summary>Cream text for lacquer and other dark grounds.</summary>
    public static Node LightText(string name, string caption = "", float size = 32) => Text(name, caption, size, Palette.Cream);

    public static Node Heading(string name, string caption = "", float size = 48, Color? color = null) =>
        Text(name, caption, size, color);

    /// <summary>Small faded text for hints on paper.</summary>
    public static Node Note(string name, string caption = "") => Text(name, caption, 26, Palette.FadedInk);

    /// <summary>The centred message of a dialog. In a column it takes the height that it needs.</summary>
    public static Node Body(string name, string caption = "", float width = 680) => Text(name, caption, 38).Sized(width, 0);

    /// <summary>Running text that starts at the upper left of its box. With height 0, a column gives it what it needs.</summary>
    public static Node Paragraph(string name, string caption, float width, float height = 0, float size = 30) =>
        Text(name, caption, size).Sized(width, height).Styled<Label>(label =>
        {
            label.Alignment = Anchor.TopLeft;
            label.LineSpacing = 1.1f;
            label.ShrinksToFit = height > 0;
        });

    /// <summary>A title on a vermilion ribbon; the label is on the node itself.</summary>
    public static Node Ribbon(string name, string caption, float width = 480) =>
        Sliced(name, Art("ribbon"), 70, width, 88).Hittable(false).Lettered(caption, 44, Palette.Cream).OnOneLine();

    /// <summary>A name or a number on a small dark plate; the label is on the node itself.</summary>
    public static Node Tag(string name, string caption, float width, float height = 48) =>
        Strip(name, width, height).Lettered(caption, height * 0.6f, Palette.Cream).OnOneLine();

    /// <summary>A slanting red stamp such as "sold". Children: "Ground", "Text".</summary>
    public static Node Stamp(string name, string caption) =>
        Block(name, 176, 68, Palette.Vermilion, cornerRadius: 8).Rotated(10).Holding(
            Block("Ground", 168, 60, Palette.Cream, cornerRadius: 5),
            Text("Text", caption, 40, Palette.Vermilion));

    /// <summary>The label that fills a button or the like.</summary>
    private static Node InnerText(string name, string caption, float size, Color color, float margin) =>
        Text(name, caption, size, color).Stretched(margin, 0, margin, 0).OnOneLine();
}
