namespace Ruze.Harness;

/// <summary>
/// Gives out the listed whole numbers first, each held within the range asked for, and then draws from the seed.
/// </summary>
public sealed class ScriptedDraws(int seed, IEnumerable<int> draws) : RandomSource(seed)
{
    private readonly IEnumerator<int> script = draws.GetEnumerator();

    public override int Range(int min, int max) =>
        script.MoveNext() ? Math.Clamp(script.Current, min, Math.Max(min, max - 1)) : base.Range(min, max);
}
