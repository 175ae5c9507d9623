namespace Ruze.Game.Ui;

public static partial class Kit
{
    /// <summary>A plate button. Child 0: "Text".</summary>
    public static Node Button(string name, string caption, Tone tone = Tone.Ink, float width = 260, float height = 88) =>
        Sliced(name, tone.SpriteOf("button"), 28, width, height).With<Button>()
            .Holding(InnerText("Text", caption, Math.Min(height * 0.44f, 52), tone.TextColor(), 22));

    /// <summary>A plate button for rows and corners. Child 0: "Text".</summary>
    public static Node SmallButton(string name, string caption, Tone tone = Tone.Ink) => Button(name, caption, tone, 170, 68);

    /// <summary>A round button for one to three characters. Child 0: "Text".</summary>
    public static Node Seal(string name, string caption, Tone tone = Tone.Primary, float diameter = 150)
    {
        float size = diameter * (Captions.Resolve(caption).Length == 1 ? 0.44f : 0.3f);
        return Disc(name, tone, diameter).Holding(InnerText("Text", caption, size, tone.TextColor(), diameter * 0.14f));
    }

    /// <summary>A round button that bears a glyph. Child 0: "Icon".</summary>
    public static Node IconSeal(string name, string spritePath, Tone tone = Tone.Ink, float diameter = 96) =>
        Disc(name, tone, diameter).Holding(Picture("Icon", spritePath, diameter * 0.56f, diameter * 0.56f));

    /// <summary>A picture that is a button.</summary>
    public static Node IconButton(string name, string? spritePath, float width = 96, float height = 96) =>
        Picture(name, spritePath, width, height).Tappable();

    /// <summary>A picture with its name beneath. Child 0: "Text".</summary>
    public static Node MenuButton(string name, string spritePath, string caption, float size = 110) =>
        IconButton(name, spritePath, size, size).Holding(
            LightText("Text", caption, 28).Outlined().Sized(size, 36).Anchored(Anchor.Bottom, 0, -30).OnOneLine().Hittable());

    /// <summary>An unseen button that fills its parent.</summary>
    public static Node InvisibleButton(string name) =>
        Group(name).With(new Image { Color = Color.Clear }).With(new Button { ShowsState = false });

    /// <summary>An unseen button of a given size; what it holds lights up with it.</summary>
    public static Node InvisibleButton(string name, float width, float height) =>
        new Node(name).Sized(width, height).With(new Image { Color = Color.Clear }).With<Button>();

    /// <summary>The way back, in the upper left corner of its parent.</summary>
    public static Node BackButton(string name) => IconButton(name, "Kit/back", 104, 104).Anchored(Anchor.TopLeft, 28, -12);

    /// <summary>The cross on the upper right corner of its parent. A layout leaves it there.</summary>
    public static Node CloseButton(string name) =>
        IconButton(name, "Kit/close", 84, 84).Anchored(Anchor.TopRight, 24, 24).With<IgnoreLayout>();

    private static Node Disc(string name, Tone tone, float diameter) =>
        new Node(name).Sized(diameter, diameter).With(new Image { Sprite = tone.SpriteOf("seal") }).With<Button>();
}
