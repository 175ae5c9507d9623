namespace Ruze.Harness.Monkeys;

/// <summary>What can befall a request; see the orders of <see cref="Wire"/>.</summary>
public enum Mishap
{
    Dropped,
    Refused,
    Delayed,
    Empty,
    Truncated,
}
