using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene.Story;

namespace Ruze.Game.Battle.Scene.Results.Story;

/// <summary>How the story battle that has just ended went, as the server and the analytics want to hear it.</summary>
internal sealed class StoryReport(SectionConfig level, bool won, bool StoryFinish)
{
    private readonly int stepsUsed = War.NowStepMax - War.NowStep;

    /// <summary>The stars, by the steps left; 0 for a loss.</summary>
    public int FinishIndex { get; } = !won ? 0 : War.NowStep > War.ThreeStar[1] ? 3 : War.NowStep > War.ThreeStar[0] ? 2 : 1;

    public bool IsPerfect => StoryFinish && FinishIndex == 3;

    private static War_Data War => War_Data.Instance;

    public JsonObject Form()
    {
        var form = new JsonObject { ["levelLogId"] = War.levelLogId, ["finishCondition"] = level.ConditionFinish };
        if (IsPerfect)
            form["storyCondition"] = level.StoryCondition;
        form["time"] = (int)War.LevelGameTime;
        form["step"] = stepsUsed;
        form["endStatus"] = War.endStatus;
        form["solveProcess"] = War.solveProcess;
        form["isFinishLevel"] = won ? 1 : 0;
        return form;
    }

    public void Track(string gains) =>
        StoryAnalytics.Ended(level, FinishIndex, stepsUsed, gains, UIManager.instance.Panel<War_Panel>()?.UseSilkBagIndex ?? -1);
}
