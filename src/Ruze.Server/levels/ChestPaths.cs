/*
 * Serves the star chests of both modes with one set of handlers: the route prefix decides which
 * GameMode is built, and its Type picks the chest rows. Whether a chest is ready is not stored but
 * worked out from the mode's star total and its set of opened ids. Opening a chest adds its id to
 * that set and spends no stars.
 */
using Ruze.Server.Http;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Levels;

/// <summary>The chests that open with the total of stars, one row of them for each mode.</summary>
internal static class ChestPaths
{
    public static readonly Route[] Routes =
        [.. For("/level", call => new Campaign(call)), .. For("/generalLevel", call => new Biographies(call))];

    private static Route[] For(string prefix, Func<Call, GameMode> modeOf) =>
    [
        new($"{prefix}/loadUserLevelScoreRewardList", call => List(modeOf(call))),
        new($"{prefix}/getUserLevelScoreRewardNotReceiveCount", call => CountReady(modeOf(call))),
        new($"{prefix}/recieveLevelScoreReward", call => Open(modeOf(call))),
    ];

    /// <summary>To the client an "opened" chest is one that is ready, and a "getted" one is taken.</summary>
    private static object List(GameMode mode) => new
    {
        totalScore = mode.TotalStars,
        scoreRewardList = Chests(mode).ConvertAll(chest =>
            new { scoreRewardId = $"{chest.Id}", score = chest.Stars, desc = chest.Reward }),
        scoreRewardOpenedList = Ready(mode).ConvertAll(chest => new { scoreRewardId = $"{chest.Id}" }),
        scoreRewardGettedList = mode.Progress.OpenedChests.Select(id => new { scoreRewardId = $"{id}" }),
    };

    private static object CountReady(GameMode mode) => new { notRecevedRewardCount = Ready(mode).Count };

    private static Reward Open(GameMode mode)
    {
        var id = mode.Call.Form.Int("scoreRewardId");
        // The search covers this mode's chests only, so an id from the other mode is refused as
        // invalid.
        var chest = Chests(mode).Find(chest => chest.Id == id) ?? throw new Refusal(Status.InvalidValue);
        Refusal.If(mode.TotalStars < chest.Stars, Status.ChestLocked);
        // Add returns false for an id already in the set, so one step both records the chest and
        // refuses a second payout.
        Refusal.Unless(mode.Progress.OpenedChests.Add(id), Status.ChestTaken);
        return Payout.Goods(mode.Call, Drop.Items(chest.Reward));
    }

    private static List<StarChestConfig> Chests(GameMode mode) =>
        mode.Call.Tables.All<StarChestConfig>().FindAll(chest => chest.Mode == mode.Type);

    /// <summary>
    /// With 10 stars and the 5-star chest taken, a 10-star chest is ready and a 15-star one is not.
    /// </summary>
    private static List<StarChestConfig> Ready(GameMode mode) =>
        Chests(mode).FindAll(chest => chest.Stars <= mode.TotalStars && !mode.Progress.OpenedChests.Contains(chest.Id));
}
