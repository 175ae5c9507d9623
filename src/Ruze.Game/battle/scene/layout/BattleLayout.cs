using Ruze.Game.Battle.Rules.Looks;
using Ruze.Game.Battle.Scene.Board;
using Ruze.Game.Battle.Scene.Effects;
using Ruze.Game.Battle.Scene.Modes;
using Ruze.Game.Battle.Scene.Turns;
using Ruze.Game.Battle.Scene.Tutorial;

namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>
/// The battle screen: the board in the middle, a column of controls on either side of the widest board, and above them
/// the pages and pop-ups.
/// </summary>
internal static class BattleLayout
{
    /// <summary>How far the middle of each column of controls is from the centre.</summary>
    public const float Side = 786;
    public const float SideWidth = 324;

    /// <summary>The height of the level's name and of the round buttons in the corner.</summary>
    public const float Top = 488;

    /// <summary>
    /// On a dark landscape the lacquer plates are dimmed, not blacked out: black would swallow their gold frames.
    /// </summary>
    public static readonly Color DimPlate = new(0.5f, 0.5f, 0.5f);

    [Template("UIPrefabs/War_Panel")]
    public static Node Build() => Kit.Group(
        "War_Panel",
        BattleLayer(),
        Kit.Group("CutIn", SkillLayout.CutIn().Hidden()),

        // Below the floating texts: those of the last blows of a turn still rise as the next turn's banner unrolls.
        TurnBanner.Build().Hidden(),

        // Narrowed to the column beside the widest board, whose first column it would cover with the numbers on it.
        ComboTemplate.Build().Scaled(0.8f).At(-Side - 50, 130),
        Kit.Group("TextEffect").Untouchable(),
        Covers());

    /// <summary>The way out, and beside it the place for one more round button.</summary>
    public static Node QuitButton() => Kit.IconSeal("Back", "Icons/back", Tone.Ink, 88).At(-Side - 116, Top);

    public static Node SecondButton(string name, string icon) => Kit.IconSeal(name, icon, Tone.Ink, 88).At(-Side - 16, Top);

    /// <summary>The level's name on its plate. They are siblings, so that the plate can be tinted and hidden alone.</summary>
    public static Node[] LevelName() =>
    [
        Kit.Strip("AnswerNameBG", 460, 66).At(0, Top + 6),
        Kit.LightText("AnswerName", "", 40).Sized(420, 60).OnOneLine().At(0, Top + 6),
    ];

    /// <summary>A dimmed cover that closes on a tap anywhere; its first child is the box.</summary>
    public static Node PopUp(string name, Node box) =>
        Kit.Cover(name, box, Kit.Tag("Hint", "点击任意处继续", 290, 52).Untouchable().At(0, -490))
            .With(new Button { ShowsState = false });

    /// <summary>Pieces and effects are added after these, and so are drawn above them.</summary>
    private static Node BattleLayer() => Kit.Group(
        "StoryPlay",
        Kit.Backdrop("BG"),
        new Node("AllChess").At(0, -30),
        BoardTemplates.SelectionFrame(),
        BoardTemplates.Arrows(),
        StoryControlsLayout.Build(),
        TwoSidedLayout.Build().Hidden(),
        RecruitLayout.Card().Hidden(),
        SkillLayout.Overlay().Hidden());

    /// <summary>What lies over the battle for a while, the topmost last. A set-up hides them all.</summary>
    private static Node Covers() => Kit.Group("Covers", new[]
    {
        StoryPageLayout.Build(),
        InfoPageLayout.Build(),
        SilkBagLayout.Build(),
        RecruitLayout.List(),
        SkillLayout.List(),
        VersusIntro.Build(),
        BattleOpening.Build(),
        Kit.Button("StageRetry", "重新结算本关", Tone.Primary, 420, 110),
        StageBuffLayout.Build(),

        // A tutorial points into what lies below its mask, and waits while the player reads what lies above.
        BattleGuideLayout.Build(),
        TipsLayout.PieceInfo(),
        TipsLayout.StepHelp(),
        TipsLayout.RoundHelp(),
        TwoSidedLayout.ExtraGoal(),
        DetailLayout.Build(),
        TalkLayout.Build(),
        TipsLayout.CellEffect(),
        QuitConfirmation(),
        RestartCurtain.Build("RePlayAni"),
    }.Select(cover => cover.Hidden()));

    private static Node QuitConfirmation() => Kit.Dialog(
        "BackKuang",
        Kit.Title("退出战斗"),
        Kit.Body("Question", "现在退出将判为战败，确定退出吗？"),
        Kit.Row(Kit.Button("NoBack", "继续战斗"), Kit.Button("YesBack", "退出", Tone.Primary)));
}
