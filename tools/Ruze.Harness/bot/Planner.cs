using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;

namespace Ruze.Harness.Bot;

/// <summary>Chooses the plan that gains most for each action point.</summary>
internal sealed class Planner
{
    /// <summary>A chain that goes on is free, but is still weighed against the others.</summary>
    private const float LeastCost = 0.5f;

    /// <summary>Less than any blow, so that recruiting and closing in use up what is left of a turn.</summary>
    private const float WorthOfARecruit = 0.45f, WorthOfAStepCloser = 0.15f;

    private readonly HashSet<Chess> benched = [];
    private bool hasRecruited;

    private static War_Data War => War_Data.Instance;

    private static Player Side => War.Now_Player;

    public void BeginTurn()
    {
        benched.Clear();
        hasRecruited = false;
    }

    /// <summary>Leaves a piece whose tap came to nothing out of this turn.</summary>
    public void Bench(Chess piece) => benched.Add(piece);

    /// <summary>None when the turn should be ended.</summary>
    public Plan? Best()
    {
        var plans = War.Friends.Where(piece => !benched.Contains(piece)).SelectMany(piece => new PiecePlans(piece).All());
        var distances = DistancesToFoes();
        var best = plans.Select(plan => WithPosition(plan, distances)).Concat(Recruits(distances))
            .Where(plan => plan.Gain > 0).MaxBy(plan => plan.Gain / Math.Max(LeastCost, plan.Cost));
        hasRecruited |= best is { Piece: null };
        return best;
    }

    private static Plan WithPosition(Plan plan, Dictionary<Map_Button, int> distances)
    {
        var piece = plan.Piece!;
        float safety = Worth.RiskAt(piece, piece.MB) - Worth.RiskAt(piece, plan.End);
        int closer = distances.GetValueOrDefault(piece.MB) - distances.GetValueOrDefault(plan.End);
        return plan with { Gain = plan.Gain + safety + (closer * WorthOfAStepCloser * piece.baseAttack) };
    }

    /// <summary>Steps to the nearest foe. Whoever is next to one, or next but one, is close enough.</summary>
    private static Dictionary<Map_Button, int> DistancesToFoes()
    {
        const int CloseEnough = 2;
        var distances = Worth.Foes.ToDictionary(foe => foe.MB, _ => 0);
        for (var queue = new Queue<Map_Button>(distances.Keys); queue.TryDequeue(out var cell);)
        {
            foreach (var next in cell.Neighbours.Where(next => distances.TryAdd(next, distances[cell] + 1)))
                queue.Enqueue(next);
        }

        return distances.ToDictionary(entry => entry.Key, entry => Math.Max(CloseEnough, entry.Value));
    }

    private IEnumerable<Plan> Recruits(Dictionary<Map_Button, int> distances)
    {
        if (hasRecruited || Side.WhyNoRecruit() != null)
            return [];

        float blow = War.Friends.Average(piece => piece.baseAttack);
        return from cell in War.EmptyCells.Except(War.MapAttackList)
               let jumps = cell.Neighbours.Opponents().Count(foe => cell.Beyond(foe.MB) is { Piece: null })
               select new Plan(null, [cell], 1, (blow * WorthOfARecruit) + jumps - distances.GetValueOrDefault(cell));
    }
}
