namespace Ruze.Harness.Bot;

/// <summary>How a battle went for the human side.</summary>
/// <param name="Won">The enemy was beaten in time.</param>
/// <param name="Rounds">The round in which it ended, counted over all stages.</param>
/// <param name="Wear">The largest share of its hit points that the line-up lacked at any time, 0 to 1.</param>
/// <param name="Fallen">Generals lost.</param>
public sealed record BattleReport(bool Won, int Rounds, float Wear, int Fallen)
{
    /// <summary>In order: "step", "jump", "attack", "card", "recruit", "stage buff", or "skill" and its type.</summary>
    public required IReadOnlyList<string> Deeds { get; init; }
}
