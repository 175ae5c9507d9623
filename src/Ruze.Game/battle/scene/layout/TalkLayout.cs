namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>The dialogue box: the speaker stands on the lower edge of the screen, left of the line.</summary>
internal static class TalkLayout
{
    private const float TextCentre = 330;

    public static Node Build() => BattleLayout.PopUp("Talk", new Node(
        "Kuang",
        Kit.Picture("NPC", null, 675, 900),
        Kit.Paper("TalkDown", 650, 200).Pivoted(Anchor.Top).At(TextCentre, 190),
        Kit.Text("NPC_Talk", "", 38).Sized(560, 0).Aligned(Anchor.TopLeft).Pivoted(Anchor.Top).At(TextCentre, 160),
        Kit.Button("NamePlate", "", Tone.Primary, 280, 76).Untouchable().At(TextCentre - 185, 234)
            .Styled<Button>(plate => plate.Node[0].Name = "TalkName"),
        Narration().At(0, 90)).At(0, -90));

    private static Node Narration() =>
        Kit.Plate("NoNPC_Talk", 1560, 260).Holding(Kit.LightText("Text", "", 42).Stretched(70, 30, 70, 30).Shrinking());
}
