namespace Ruze.Server.Versus;

internal static class Scoring
{
    /// <summary>A win is worth more, and a loss costs less, the stronger the opponent is.</summary>
    /// <param name="advantage">The player's <see cref="Competitor.Strength"/> less the opponent's.</param>
    public static int Points(bool won, int advantage) =>
        won ? Math.Clamp(20 - advantage / 2, 10, 30) : -Math.Clamp(8 + advantage / 4, 4, 12);
}
