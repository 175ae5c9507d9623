namespace Ruze.Game.Ui;

/// <summary>
/// The parts that every screen is composed from. A builder takes the node's name first and returns the node, with no
/// children but those that its summary lists. Texts are captions (see <see cref="Captions"/>). Grounds and buttons take
/// the pointer; texts and pictures let it through. This file has the grounds and pictures.
/// </summary>
public static partial class Kit
{
    private const float PlateBorder = 44;
    private const float CardBorder = 20;

    /// <summary>A sprite of the kit's own.</summary>
    public static Sprite Art(string name) => Sprite.Load($"Kit/{name}");

    /// <summary>An invisible node that fills its parent.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name, children).Stretched();

    /// <summary>A landscape that fills its parent and keeps the pointer from what lies beneath.</summary>
    public static Node Backdrop(string name, string spritePath = "Scenes/paper")
    {
        var backdrop = Group(name).With(new Image { Sprite = Sprite.Load(spritePath) });
        return ScriptedSprite.IsTwinned(spritePath) ? backdrop.With<ScriptedSprite>() : backdrop;
    }

    /// <summary>Dims its parent and keeps the pointer from what lies beneath.</summary>
    public static Node Cover(string name, params IEnumerable<Node> children) =>
        Group(name, children).With(new Image { Color = Palette.Dim });

    /// <summary>A sprite at its native size.</summary>
    public static Node Picture(string name, string spritePath)
    {
        var size = Sprite.Load(spritePath).Size;
        return Picture(name, spritePath, size.X, size.Y);
    }

    /// <summary>A sprite fitted into a box; without a path, code sets the sprite later. Lettering follows the script.</summary>
    public static Node Picture(string name, string? spritePath, float width, float height)
    {
        var picture = new Node(name).Sized(width, height)
            .With(new Image { Sprite = Sprite.Load(spritePath ?? "Kit/blank"), PreserveAspect = true, Hittable = false });
        return spritePath is not null && ScriptedSprite.IsTwinned(spritePath) ? picture.With<ScriptedSprite>() : picture;
    }

    /// <summary>A rectangle of plain colour.</summary>
    public static Node Block(string name, float width, float height, Color color, float cornerRadius = 0) =>
        new Node(name).Sized(width, height).With(new Image { Color = color, CornerRadius = cornerRadius, Hittable = false });

    /// <summary>A lacquer plate with gold corners. At least 90 each way.</summary>
    public static Node Plate(string name, float width, float height, Tone tone = Tone.Ink) =>
        Sliced(name, tone.SpriteOf("plate"), PlateBorder, width, height);

    /// <summary>A framed sheet for ink text.</summary>
    public static Node Paper(string name, float width, float height) => Plate(name, width, height, Tone.Paper);

    /// <summary>A light card that stands out from paper.</summary>
    public static Node Card(string name, float width, float height) => Sliced(name, Art("card"), CardBorder, width, height);

    /// <summary>A sunken area that sets a section apart, on paper as on lacquer.</summary>
    public static Node Well(string name, float width, float height) => Sliced(name, Art("well"), CardBorder, width, height);

    /// <summary>A small dark plate for a name or a number in light text.</summary>
    public static Node Strip(string name, float width, float height = 48) =>
        Sliced(name, Art("strip"), CardBorder, width, height).Hittable(false);

    /// <summary>A gold rule that fades out at both ends.</summary>
    public static Node Divider(string name, float width) =>
        new Node(name).Sized(width, 12).With(new Image { Sprite = Art("divider"), Hittable = false });

    private static Node Sliced(string name, Sprite sprite, float border, float width, float height) =>
        new Node(name).Sized(width, height).With(new Image { Sprite = sprite, Border = border });
}
