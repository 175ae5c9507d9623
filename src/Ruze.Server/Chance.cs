namespace Ruze.Server;

internal static class Chance
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Up to <paramref name="count"/> different choices, in random order.</summary>
    public static T[] PickSome<T>(this Random random, IEnumerable<T> choices, int count)
    {
        var all = choices.ToArray();
        random.Shuffle(all);
        return all[..Math.Min(count, all.Length)];
    }
}
