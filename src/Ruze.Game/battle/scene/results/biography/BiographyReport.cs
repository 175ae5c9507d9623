/*
 * Holds the outcome of a biography battle and turns it into the server form and the analytics
 * event. Stars, rounds and the survival flag are fixed at construction, while Form and IsPerfect
 * still read War_Data when they are called.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene.Modes;

namespace Ruze.Game.Battle.Scene.Results.Biography;

/// <summary>How the biography battle that has just ended went, as the server and the analytics want to hear it.</summary>
internal sealed class BiographyReport(LieZhuanConfig level, bool won)
{
    private const string Nothing = "nodata";

    /// <summary>
    /// The cast drops a fraction, so 3.5 is reported as 3.
    /// </summary>
    private readonly int rounds = (int)War.RoundIndexAdd;
    private readonly bool lostNobody = BiographyStars.LostNobody;

    /// <summary>0 for a loss.</summary>
    public int Stars { get; } = won ? BiographyStars.Count : 0;

    public bool IsPerfect => Stars == 3 && BattleStatistics.IsGoalMet;

    private static War_Data War => War_Data.Instance;

    /// <summary>
    /// A loss sends isGeneralAllAlive as 0, even if nobody fell.
    /// </summary>
    public JsonObject Form() => new()
    {
        ["levelLogId"] = War.liezhuanLogId,
        ["finishCondition"] = Nothing,
        ["storyCondition"] = IsPerfect ? War.EW_storyCondition : Nothing,
        ["time"] = (int)War.LevelGameTime,
        ["step"] = rounds,
        ["endStatus"] = War.endStatus,
        ["solveProcess"] = War.solveProcess,
        ["isFinishLevel"] = won ? 1 : 0,
        ["isGeneralAllAlive"] = won && lostNobody ? 1 : 0,
    };

    public void Track(string gains) => BiographyAnalytics.Ended(level, Stars, rounds, gains);
}
