using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Battle.Scene.Results;

/// <summary>What the result screens have in common: a figure on the left, a sheet, and the ways on at the right.</summary>
internal static class ResultLayout
{
    public const float X = ResultBanner.CenterX;

    private const float ButtonColumn = 805;
    private const string WordsOfComfort = "胜败乃兵家常事。\n重整旗鼓，再战一局！";

    /// <summary>The ground, "Figure", the sheet with its title "Name/Text", the banner and the rewards.</summary>
    public static Node Screen(string name, string backdrop, string figure) => Kit.Group(name,
        Kit.Backdrop("Backdrop", backdrop),
        Kit.Picture("Figure", null, 690, 920).Anchored(Anchor.BottomLeft, -55, 0).Portraying(figure),
        Kit.Paper("Sheet", 1120, 860).At(X, 0),
        Kit.Ribbon("Name", "", 760).At(X, 434).Holding(Kit.LightText("Text", "", 44).Stretched(70, 0, 70, 0).OnOneLine()),
        ResultBanner.Build(),
        RewardRow.Build().At(X, RewardRow.Y),
        DoubleReward.Build().At(X, -470));

    /// <summary>What stands in the place of the rewards after a loss, in a well of the same size, so that the sheet keeps its shape.</summary>
    public static Node Consolation() => Kit.Well("Consolation", RewardRow.Width, RewardRow.Height).At(X, RewardRow.Y)
        .Holding(Kit.Text("Words", WordsOfComfort, 44, Palette.FadedInk));

    /// <summary>"Back", "Replay", "Next", and the hidden "Hand" that points at the last, inside "HandCover".</summary>
    public static Node[] WaysOn() =>
    [
        Kit.Seal("Back", "返回", Tone.Ink, 160).At(ButtonColumn, 130),
        Kit.Seal("Replay", "重玩", Tone.Jade, 160).At(ButtonColumn, -70),
        Kit.Seal("Next", "下一关", Tone.Primary, 200).At(ButtonColumn, -300),
        new Node("HandCover", GuideHand.Build("Hand").At(ButtonColumn - 75, -375).Hidden()),
    ];
}
