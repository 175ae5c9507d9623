/*
 * Each helper draws once from the given Random; Pick needs a non-empty list.
 */
namespace Ruze.Harness.Monkeys;

internal static class Dice
{
    public static bool OneIn(this Random random, int cases) => random.Next(cases) == 0;

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
