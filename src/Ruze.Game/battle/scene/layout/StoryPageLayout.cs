namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>A sheet with the level's story, laid on the landscape where it plays.</summary>
internal static class StoryPageLayout
{
    public static Node Build() => Kit.Backdrop("Story").Holding(
        Kit.Paper("Sheet", 1440, 880).At(0, 10),
        Kit.Ribbon("StoryName", "", 820).At(0, 450),
        Kit.Picture("Mountains", "Battle/story_hills").At(0, -262),
        new Node("AllStory").Sized(1300, 740),
        Kit.Strip("Prompt", 420, 64).At(0, -480),
        Kit.InvisibleButton("Guo").Holding(Kit.LightText("Text", "点击进入战场", 36).At(0, -480)));

    /// <summary>One column of the story, a character to a line. It starts unseen and is faded in.</summary>
    [Template("ButtonPrefabs/StoryText")]
    private static Node Column() =>
        Kit.Text("StoryText", "", 43, Palette.Ink.WithAlpha(0)).Sized(90, 740).Aligned(Anchor.Top)
            .Styled<Label>(label => label.LineSpacing = 1.15f)
            .Holding(Kit.Block("Rule", 2, 740, Palette.Vermilion.WithAlpha(0.3f)).At(-42, 0));
}
