/*
 * Runs the tutorial of a campaign level, named after the level's number and held in
 * Global.NowNewBie. Start opens the script at row 0 unless the level has no script or is recorded
 * as won. Advance then uses WaitsForDeed to decide whether a mere tap may lead on, and Show
 * presents the next row. After the last row, End hides the guide, records the script and lets a
 * waiting closing dialogue play.
 */
using Ruze.Game.Battle.Scene.Story;
using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Battle.Scene.Tutorial;

/// <summary>The scripts of the campaign's first levels.</summary>
internal sealed class StoryScript(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    private const int FirstLevel = 1, GoalsLevel = 4;

    /// <summary>The first level's one cell that is talked about instead of tapped.</summary>
    private const string FirstEnemyCell = "19";

    /// <summary>A row's "Type".</summary>
    private enum Kind
    {
        /// <summary>
        /// Cast from the row's Type, so the values must keep running from 1 for Message to 5 for
        /// Divination.
        /// </summary>
        Message = 1,

        /// <summary>With a text the guide speaks about the cell; without one it is to be tapped.</summary>
        Cell,
        StepHelp,
        SilkBags,
        Divination,
    }

    public static bool IsRunning => TutorialRecords.Levels.Any(level => Global.NowNewBie == ScriptOf(level));

    /// <summary>
    /// Indexes without a check, so the script has to be started first and the index kept inside the
    /// list.
    /// </summary>
    private static NewbieConfig Step => Global.NewbieThisTimeList[Global.NewbieThisTimeIndex];

    private BattleGuide Guide => WarPanel.Guide;

    public void Start()
    {
        int level = War.Now_Section_Data!.Id;
        if (!TutorialRecords.Levels.Contains(level) || Global.UserGuideList.Contains(TutorialRecords.LevelWon(level)))
            return;

        Global.StartScript(ScriptOf(level), step: 0);
        Guide.Dim(hole: level == GoalsLevel ? WarPanel.MissionKuang : null);
        Guide.Say(Step);
    }

    public void Advance(bool isDone)
    {
        if (!isDone && WaitsForDeed(Step))
            return;

        // The index stops at the last row: with five rows, the advance from index 4 ends the
        // script without raising it, so End can still read that row through Step.
        if (Global.NewbieThisTimeIndex >= Global.NewbieThisTimeList.Count - 1)
        {
            End();
            return;
        }

        Global.NewbieThisTimeIndex++;
        Show(Step);
    }

    private static string ScriptOf(int level) => $"finishLevel{level}_War";

    /// <summary>
    /// Show uses this too, so what is shown and what is waited for agree. In level 1 a cell row
    /// with text still waits for a tap, say at "20", while "19" with text is only talked about. In
    /// other levels the text alone decides.
    /// </summary>
    private static bool WaitsForDeed(NewbieConfig step) => (Kind)step.Type switch
    {
        Kind.Cell => step.Info == "" || (Global.NowNewBie == ScriptOf(FirstLevel) && step.Place != FirstEnemyCell),
        Kind.StepHelp => step.Info == "",
        Kind.SilkBags or Kind.Divination => true,
        _ => false,
    };

    private void Show(NewbieConfig step)
    {
        switch ((Kind)step.Type)
        {
            case Kind.Message:
                Guide.Dim();
                Guide.Say(step);
                break;
            // Must stand before the plain Cell case, which takes the rows that are spoken about.
            case Kind.Cell when WaitsForDeed(step):
                Guide.AskForTapOn(BattleGuide.CellOf(step));
                step.PlayVoice();
                break;
            case Kind.Cell:
                Guide.ShineOn(BattleGuide.CellOf(step));
                Guide.Say(step);
                break;
            case Kind.StepHelp:
                PointAt(WarPanel.Help.Node);
                break;
            case Kind.SilkBags:
                PointAt(WarPanel.Jin.Node, offset: new Vector2(-68, -80));
                break;
            case Kind.Divination:
                PointAt(WarPanel.SilkBagUse[WarTypeStorySolver.DivinationBag].Node);
                break;
        }
    }

    private void PointAt(Node button, Vector2? offset = null)
    {
        Guide.Dim(hole: button);
        Guide.PointAt(button, offset);
    }

    private void End()
    {
        Guide.Hide();
        if (!Global.isSettingHelp)
            Record(Global.NowNewBie);

        // The referee has held the closing dialogue back while the guide was speaking.
        if (WarPanel.FinishTalk != null && (Kind)Step.Type == Kind.Message)
            WarPanel.PlayFinishTalk();
    }

    /// <summary>
    /// The name is handed over as a value because Global.NowNewBie may hold another script by the
    /// time the callback compares them.
    /// </summary>
    private void Record(string script)
    {
        GuideSteps.Record(WarPanel, script, then: () =>
        {
            // A slow reply must not cut off a script that has begun since.
            if (Global.NowNewBie == script && !WarPanel.InTutorial)
                Global.NowNewBie = "";
        });
    }
}
