using Ruze.Game.Battle.Rules;

namespace Ruze.Harness.Bot;

/// <summary>One piece's steps and jumps, perhaps ending in a normal attack.</summary>
/// <param name="Piece">None recruits a soldier on the path's one cell.</param>
/// <param name="Path">The cells that the piece steps or lands on.</param>
/// <param name="Cost">In action points.</param>
/// <param name="Gain">In hit points of the enemy; see <see cref="Worth"/>.</param>
internal sealed record Plan(Chess? Piece, Map_Button[] Path, int Cost, float Gain)
{
    public Chess? Target { get; init; }

    public Map_Button End => Path.Length > 0 ? Path[^1] : Piece!.MB;

    public Plan Then(Map_Button cell, int cost, float gain = 0) =>
        this with { Path = [.. Path, cell], Cost = Cost + cost, Gain = Gain + gain };
}
