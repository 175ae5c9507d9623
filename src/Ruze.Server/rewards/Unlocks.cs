using Ruze.Tables;

namespace Ruze.Server.Rewards;

/// <summary>One opened feature, with the number of the slot, volume, book or difficulty where it has one.</summary>
internal sealed record Unlock(string FuncId, string? FuncVar1);

/// <summary>Reads the gates out of the player-level table, so that what is announced is also what is enforced.</summary>
internal static class Unlocks
{
    public const int MaxSlots = 6;

    public static IEnumerable<Unlock> Of(PlayerLevelConfig level) =>
        Packed.Items(level.Opens).Select(Packed.Parts).Select(parts => new Unlock(parts[0], parts.ElementAtOrDefault(1)));

    /// <summary>The player level at which something opens. What is never announced is open from the start.</summary>
    public static int LevelFor(this TableSet tables, Feature feature, int? number = null)
    {
        var wanted = new Unlock($"{(int)feature}", number?.ToString());
        return tables.All<PlayerLevelConfig>().Find(level => Of(level).Contains(wanted))?.Id ?? 1;
    }

    public static int SlotsAt(this TableSet tables, int playerLevel) =>
        Enumerable.Range(1, MaxSlots).Count(slot => tables.LevelFor(Feature.LineUpSlot, slot) <= playerLevel);
}
