using Ruze.Game.Battle.Scene.Layout;

namespace Ruze.Game.Battle.Scene;

/// <summary>Shows who is to move: a plate names the side, and the rim of the screen glows in its colour.</summary>
public sealed class TurnMark : Component
{
    private const float GlowDepth = 48;

    private bool? showsHuman;

    public static Node Build() => Kit.Group(
        "TurnMark",
        new Node(
            "Rim",
            Glow(Space.Width, Space.Height, 0),
            Glow(Space.Height, Space.Width, 90),
            Glow(Space.Width, Space.Height, 180),
            Glow(Space.Height, Space.Width, 270)),
        Kit.Plate("Plate", BattleLayout.SideWidth, 100, Tone.Blue).At(BattleLayout.Side, 470)
            .Holding(Kit.Heading("Text", "", 46, Palette.Cream))).Untouchable().With<TurnMark>();

    public void Show(bool human)
    {
        if (showsHuman == human)
            return;

        showsHuman = human;
        Node.Child<Image>("Plate").Sprite = (human ? Tone.Blue : Tone.Primary).SpriteOf("plate");
        Node.Child<Label>("Text").SetCaption(human ? "我方行动" : "敌方行动");
        foreach (var glow in Node.Child("Rim").GetAllBelow<Image>())
            glow.Color = human ? Palette.Blue : Palette.Vermilion;
    }

    /// <summary>A strip along the upper edge of a screen of that size, turned about the screen's centre.</summary>
    private static Node Glow(float width, float height, float degrees) => new Node(
        "Edge",
        new Node("Glow").Sized(width, GlowDepth).At(0, (height - GlowDepth) / 2)
            .With(new Image { Sprite = Sprite.Load("Battle/edge_glow") })).Rotated(degrees);
}
