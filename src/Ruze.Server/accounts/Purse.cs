using Ruze.Server.Accounts.Rules;
using Ruze.Server.Http;
using Ruze.Tables;

namespace Ruze.Server.Accounts;

/// <summary>The player's counters. None goes below zero, or beyond what the client can parse.</summary>
public sealed class Purse
{
    public const int Ceiling = 999_999_999;

    [Bounds(0, Ceiling)]
    public SortedDictionary<Item, int> Counts { get; set; } = [];

    public int this[Item item]
    {
        // A stored count out of range is refused at the start, but the client is never told one either way.
        get => Math.Clamp(Counts.GetValueOrDefault(item), 0, Ceiling);
        set
        {
            // The start refuses a key that names no item, so no request may store one.
            Refusal.Unless(Enum.IsDefined(item), Status.InvalidValue);
            Counts[item] = Math.Clamp(value, 0, Ceiling);
        }
    }

    internal void Add(Item item, int count) => this[item] = (int)Math.Min(Ceiling, (long)this[item] + count);

    /// <summary>Takes a price out, or refuses the request with the given word.</summary>
    internal void Pay(Item item, int price, string refusal)
    {
        Refusal.If(this[item] < price, refusal);
        this[item] -= price;
    }
}
