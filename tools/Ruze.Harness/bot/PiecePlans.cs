/*
 * Lists candidate plans for one piece by searching the board as it stands, without moving
 * anything. It first gathers the cells within walking reach, then tries from each walk's end the
 * jump chains and normal attacks that the side's remaining power can pay for. Results come lazily,
 * so board and power must stay unchanged until the caller has finished enumerating.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Attacks;
using Ruze.Game.Battle.Skills.Casting;

namespace Ruze.Harness.Bot;

/// <summary>What one piece can do with the action points left: a walk, then a chain of jumps or a normal attack.</summary>
internal sealed class PiecePlans(Chess piece)
{
    private const int LongestWalk = 3, LongestChain = 7;

    private static Player Side => War_Data.Instance.Now_Player;

    public IEnumerable<Plan> All()
    {
        foreach (var walk in Walks())
        {
            if (walk.Path.Length > 0)
                yield return walk;

            // A whole chain costs one point, paid here up front. The piece held in DoubleRuzeChess
            // pays nothing and may go on even at zero power, but only without walking first.
            bool goesOn = walk.Path.Length == 0 && Side.DoubleRuzeChess == piece;
            var chains = goesOn || walk.Cost < Side.Power ? Chains(walk with { Cost = walk.Cost + (goesOn ? 0 : 1) }, []) : [];
            foreach (var chain in chains)
                yield return chain;
            foreach (var attack in walk.Cost < Side.Power ? Attacks(walk) : [])
                yield return attack;
        }
    }

    /// <summary>The shortest walk to each cell within reach, the first of them of no length.</summary>
    private List<Plan> Walks()
    {
        List<Plan> walks = [new(piece, [], 0, 0)];
        // Breadth first: the list grows while it is read and costs never fall, so the first walk
        // to reach a cell is a shortest one. With 2 power, walks of cost 2 are kept but not
        // extended.
        for (int i = 0; i < walks.Count && walks[i].Cost < Math.Min(LongestWalk, Side.Power); i++)
        {
            var walk = walks[i];
            foreach (var cell in walk.End.Neighbours.Empty().Where(piece.CanMoveChess))
            {
                if (!walks.Exists(other => other.End == cell))
                    walks.Add(walk.Then(cell, cost: 1));
            }
        }

        return walks;
    }

    private IEnumerable<Plan> Chains(Plan soFar, Chess[] jumped)
    {
        foreach (var way in Ways.All)
        {
            // The piece may land on the cell it really occupies, since the plan has already taken
            // it away from there.
            if (soFar.End.Neighbour(way) is not { Piece: { } other } middle || middle.Neighbour(way) is not { } landing
                || (landing.Piece ?? piece) != piece || jumped.Contains(other) || !MayJump(other))
            {
                continue;
            }

            var chain = soFar.Then(landing, cost: 0, GainOfJump(other, jumped.Length));
            yield return chain;

            // A gate or a stopping cell ends what can be foreseen.
            if (landing.BuffList.Count > 0 || jumped.Length + 1 >= LongestChain)
                continue;
            // Each branch gets its own copy of the jumped pieces, so sibling branches don't block
            // each other.
            foreach (var longer in Chains(chain, [.. jumped, other]))
                yield return longer;
        }
    }

    private bool MayJump(Chess other) =>
        other != piece && !Side.HasJumped(piece, other) && piece.CanRuzeChess(other.MB) && other.IsCanBeRuzeATK(piece);

    /// <summary>
    /// At a rate of 0.1, the third jump has two before it and its blow counts 1.2 times.
    /// </summary>
    private float GainOfJump(Chess other, int jumpsBefore)
    {
        const float WorthOfAnger = 0.08f;
        float anger = WorthOfAnger * piece.baseAttack;
        return other.isOpponent() && !other.IsPassedHarmlesslyBy(piece)
            ? anger + Worth.OfBlow(piece, other, 1 + (piece.getContinuityHurtWithAddition() * jumpsBefore))
            : anger;
    }

    private IEnumerable<Plan> Attacks(Plan walk)
    {
        const float ChanceToHit = 0.9f;
        if (piece.isNormalAttack || !piece.CanNormalAttack())
            return [];

        return from target in ReachFrom(walk.End).Opponents()
               where target.IsCanBeAttacked()
               select walk with { Cost = walk.Cost + 1, Gain = ChanceToHit * Worth.OfBlow(piece, target), Target = target };
    }

    private IEnumerable<Map_Button> ReachFrom(Map_Button cell) => piece.Type switch
    {
        Troop.Spear => cell.Lines(2),
        Troop.Bow => JiNeng_Normal_Remote.Around(cell),
        _ => cell.Neighbours,
    };
}
