using Ruze.Game.Battle.Scene.Layout;

namespace Ruze.Game.Battle.Scene;

/// <summary>A plate that names the side to move, in that side's colour.</summary>
public sealed class TurnMark : Component
{
    private bool? showsHuman;

    public static Node Build() => Kit.Plate("TurnMark", BattleLayout.SideWidth, 100, Tone.Blue)
        .Holding(Kit.Heading("Text", "", 46, Palette.Cream)).With<TurnMark>();

    public void Show(bool human)
    {
        if (showsHuman == human)
            return;

        showsHuman = human;
        Node.Get<Image>().Sprite = (human ? Tone.Blue : Tone.Primary).SpriteOf("plate");
        Node.Child<Label>("Text").SetCaption(human ? "我方行动|我方行動" : "敌方行动|敵方行動");
    }
}
