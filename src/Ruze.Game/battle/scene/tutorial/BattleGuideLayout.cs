using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Battle.Scene.Tutorial;

/// <summary>The tutorial's mask. Its boxes keep to the board's width, since the steps point into both side columns.</summary>
internal static class BattleGuideLayout
{
    public static Node Build() => Kit.Group(
            "Newbie",
            Spotlight.Build("Circle"),
            GuideMessage.Build("Message"),
            GuideHand.Build("Hand"),
            Dialogue().At(0, -400),
            GuideHand.Gripping("DragHand"),
            Hint())
        .With<GuideMask>().With(new Button { ShowsState = false }).With<BattleGuide>();

    /// <summary>The figure stands on the lower edge of the screen, in front of the box's left end.</summary>
    private static Node Dialogue() => Kit.Paper("Dialogue", 1220, 250).Untouchable().With<GuideMessage>().Holding(
        Kit.Picture("Icon", null, 390, 520).At(-440, 120),
        Kit.Heading("TitleName", "", 38, Palette.Vermilion).Aligned(Anchor.Left).At(-250, 72),
        Kit.Paragraph("Info0", "", 810, 130, 34).At(155, -26),
        GuideMessage.GoOn());

    private static Node Hint() => Kit.Paper("Hint", 1220, 104).Untouchable().With<GuideMessage>().Holding(
        GuideMessage.Head(100).At(-540, 0),
        Kit.Text("Info0", "", 36).Sized(1040, 70).OnOneLine().At(50, 0));
}
