namespace Ruze.Engine.Core;

/// <summary>A seeded source of uniform draws.</summary>
public class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    public int Seed => seed;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; min for an empty range.
    /// </summary>
    public virtual int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public virtual float Range(float min, float max) => min + (random.NextSingle() * (max - min));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
