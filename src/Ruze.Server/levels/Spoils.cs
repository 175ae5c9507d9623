using Ruze.Server.Army;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Levels;

/// <summary>Rolls what a won level drops.</summary>
internal static class Spoils
{
    public static List<Drop> Roll(GameMode mode, Level level, bool isFirst)
    {
        var (call, random) = (mode.Call, mode.Call.Random);
        var row = call.Tables.All<LevelRewardConfig>()
            .Find(row => row.Mode == mode.Type && row.ChapterId == level.Section && row.Difficulty == level.Difficulty)
            ?? throw new InvalidDataException($"{nameof(LevelRewardConfig)} lacks level {level.Id} of mode {mode.Type}.");

        var drops = Drop.Items(isFirst ? row.FirstWin : row.Win);
        if (WouldOvertakeTutorial(mode, level, isFirst))
            drops.RemoveAll(drop => drop.IsExp);
        if (Drop.Items(row.Bonus) is [_, ..] bonuses)
            drops.Add(random.Pick(bonuses));
        if (Roster.LineUpOf(call.Account) is [_, ..] lineUp)
            drops.Add(Drop.Cards(random.Pick(lineUp), row.LineUpCards));

        // A general joins at the first win of his level; from then on the section's other wins may drop his card.
        var recruits = Packed.IntPairs(row.Recruits).ToDictionary();
        if (isFirst && recruits.TryGetValue(level.Number, out var recruit))
            drops.Add(Drop.Cards(recruit, 1));
        else if (recruits.Values.Where(call.Account.Generals.ContainsKey).ToList() is [_, ..] joined)
            drops.Add(Drop.Cards(random.Pick(joined), row.RecruitCards));
        return Drop.Merged(drops);
    }

    /// <summary>
    /// The line-up tutorial hangs on the level-up that the fourth level brings, so until then nothing off the guided
    /// road gives experience.
    /// </summary>
    private static bool WouldOvertakeTutorial(GameMode mode, Level level, bool isFirst) =>
        mode.Call.Account.Level < mode.Call.Tables.LevelFor(Feature.LineUp) && !(isFirst && level.Difficulty == 1);
}
