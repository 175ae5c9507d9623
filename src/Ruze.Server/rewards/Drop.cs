using Ruze.Server.Accounts;
using Ruze.Server.Accounts.Rules;
using Ruze.Tables;

namespace Ruze.Server.Rewards;

/// <summary>One entry of a reward, as the client reads it: copies of a general, or an amount of an item.</summary>
/// <remarks>The id's rule here admits both tables; which one it must name goes by the type, see <see cref="Names"/>.</remarks>
public sealed record Drop(
    [property: Bounds(Drop.GeneralType, Drop.ItemType)] int Type,
    [property: RowOf<HeroConfig, OutputConfig>] int Id,
    [property: Bounds(0, Purse.Ceiling)] int Count)
{
    internal const int GeneralType = 1, ItemType = 2;

    private const int MaxTypedCount = 100_000_000;

    /// <summary>Whether the id names what the type says: a row of the generals' table, or an item that the purse holds.</summary>
    internal bool Names(TableSet tables) => Type == GeneralType
        ? tables.Find<HeroConfig>(Id) != null
        : tables.Find<OutputConfig>(Id) != null && Enum.IsDefined((Item)Id);

    internal bool IsExp => Type == ItemType && Id == (int)Item.Exp;

    internal static Drop Of(Item item, int count) => new(ItemType, (int)item, count);

    internal static Drop Cards(int general, int count) => new(GeneralType, general, count);

    /// <summary>The items of a table cell such as "1:500|2:3".</summary>
    internal static List<Drop> Items(string packed) =>
        [.. Packed.IntPairs(packed).Select(pair => new Drop(ItemType, pair.First, pair.Second))];

    /// <summary>The items of a text that somebody typed; null unless all of them exist and their amounts make sense.</summary>
    internal static List<Drop>? TryParseItems(string packed)
    {
        try
        {
            var drops = Items(packed);
            return drops.Count > 0 && drops.All(drop => Enum.IsDefined((Item)drop.Id) && drop.Count is > 0 and <= MaxTypedCount)
                ? drops
                : null;
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>One entry for each thing, in the order of first mention, without the empty ones.</summary>
    internal static List<Drop> Merged(IEnumerable<Drop> drops) =>
    [
        .. drops.Where(drop => drop.Count > 0)
            .GroupBy(drop => (drop.Type, drop.Id))
            .Select(same => same.First() with { Count = (int)Math.Min(Purse.Ceiling, same.Sum(drop => (long)drop.Count)) }),
    ];
}
