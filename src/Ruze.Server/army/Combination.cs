using Ruze.Tables;

namespace Ruze.Server.Army;

/// <summary>The combat values that a combination can raise.</summary>
internal enum Effect
{
    CriticalRate = 104,
    CriticalResistance = 105,
    ChainDamage = 107,
    Attack = 108,
    HitPoints = 109,
    DamageReduction = 110,
    CriticalDamage = 111,
}

/// <summary>A bonus that the line-up has earned with its total of one attribute. Every general in it gets the bonus.</summary>
/// <param name="Threshold">As the table writes it, since the client finds the level by comparing texts.</param>
internal sealed record Combination(int Id, int ConditionType, string Threshold, Effect Effect, float Value)
{
    private const int FirstConditionType = 201;

    /// <param name="totalOf">The line-up's total of an attribute, counted from 0.</param>
    public static List<Combination> Reached(TableSet tables, Func<int, int> totalOf) =>
        [.. tables.All<ZuHeEffectConfig>().Select(row => HighestReached(row, totalOf)).OfType<Combination>()];

    private static Combination? HighestReached(ZuHeEffectConfig row, Func<int, int> totalOf)
    {
        var ((condition, thresholds), (effect, values)) = (Ladder(row.value), Ladder(row.effect));
        var total = totalOf(condition - FirstConditionType);
        var step = Array.FindLastIndex(thresholds, threshold => Packed.ToFloat(threshold) <= total);
        return step < 0 ? null : new(row.Id, condition, thresholds[step], (Effect)effect, Packed.NumberOrPercent(values[step]));
    }

    private static (int Id, string[] Steps) Ladder(string cell)
    {
        var parts = Packed.Parts(cell);
        return (Packed.ToInt(parts[0]), Packed.Items(parts[1]));
    }
}
