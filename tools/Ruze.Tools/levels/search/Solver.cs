using System.Runtime.InteropServices;
using Ruze.Tools.Levels.Model;

namespace Ruze.Tools.Levels.Search;

/// <summary>
/// Looks for the fewest steps that win a puzzle with all its goals: breadth first, step by step, keeping the most promising
/// positions of each step. It is exact as long as the width holds them all. One solver serves many searches on one thread.
/// </summary>
internal sealed class Solver
{
    /// <summary>An action costs two steps at most, so three layers are in use at a time.</summary>
    private readonly List<Node>[] layers = [[], [], []];
    private readonly Dictionary<ulong, byte> stepsTo = [];
    private readonly List<(int Before, Move Move)> trail = [];
    private readonly List<long> ranking = [];

    /// <summary>Positions whose free moves are still to be tried; oldest first, so that a chain takes no detours.</summary>
    private readonly Queue<Node> running = [];
    private LevelModel model = null!;
    private Findings findings = null!;
    private int mostSteps;

    public Findings Solve(LevelModel model, int mostSteps, int width)
    {
        (this.model, this.mostSteps, findings) = (model, mostSteps, new Findings());
        Array.ForEach(layers, layer => layer.Clear());
        stepsTo.Clear();
        trail.Clear();

        Reach(model.Start, -1, default);
        FollowFreeMoves();
        for (int steps = 0; steps < this.mostSteps; steps++)
        {
            var layer = layers[steps % layers.Length];
            foreach (long rank in Best(layer, width))
            {
                ref var node = ref CollectionsMarshal.AsSpan(layer)[(int)rank];
                Branch(node.Position, node.Trail, free: false);
                FollowFreeMoves();
            }

            layer.Clear();
        }

        return findings;
    }

    /// <summary>The low half of each number is an index into the layer.</summary>
    private Span<long> Best(List<Node> layer, int width)
    {
        ranking.Clear();
        foreach (ref var node in CollectionsMarshal.AsSpan(layer))
            ranking.Add(((long)node.Rank << 32) + ranking.Count);
        if (ranking.Count > width)
            ranking.Sort();
        return CollectionsMarshal.AsSpan(ranking)[..Math.Min(width, ranking.Count)];
    }

    private void FollowFreeMoves()
    {
        while (running.TryDequeue(out var node))
            Branch(node.Position, node.Trail, free: true);
    }

    private void Branch(in Position position, int before, bool free)
    {
        Span<Move> room = stackalloc Move[Move.MostAtOnce];
        foreach (var move in free ? model.FreeMovesIn(position, room) : model.MovesIn(position, room))
        {
            if (move.IsFreeIn(position) != free)
                continue;

            var next = position;
            model.Play(ref next, move);
            if (next.Steps <= mostSteps && !model.Victory.IsLost(next))
                Reach(next, before, move);
        }
    }

    /// <summary>A known position is worth another look only with another piece in mid-chain.</summary>
    private void Reach(in Position position, int before, Move move)
    {
        ulong fingerprint = position.Fingerprint();
        bool isNew = IsFirstAt(fingerprint, position.Steps);
        if (!isNew && (position.Chain == Grid.None || !IsFirstAt(fingerprint + 1 + (ulong)position.Chain, position.Steps)))
            return;

        trail.Add((before, move));
        int here = trail.Count - 1, shortfall = model.Victory.Shortfall(position), unmet = model.Goals.Unmet(position);
        if (shortfall == 0)
        {
            Finish(position, here, unmet == 0);
            return;
        }

        // Fewer pieces stand for progress where the conditions show none yet; the fingerprint breaks ties without bias.
        int distance = shortfall + (Victory.PerPiece / 2 * unmet);
        int rank = ((distance + position.Occupied.Size()) << 12) + (int)(fingerprint >> 52);
        findings.NearestMiss = Math.Min(findings.NearestMiss, distance);
        if (isNew && position.Steps < mostSteps)
            layers[position.Steps % layers.Length].Add(new Node(position, here, rank));
        if (model.MayGoOnForFree(position))
            running.Enqueue(new Node(position, here, rank));
    }

    private bool IsFirstAt(ulong fingerprint, byte steps)
    {
        ref byte known = ref CollectionsMarshal.GetValueRefOrAddDefault(stepsTo, fingerprint, out bool seen);
        if (seen && known <= steps)
            return false;

        known = steps;
        return true;
    }

    private void Finish(in Position end, int here, bool meetsGoals)
    {
        findings.FewestStepsToWin = Math.Min(findings.FewestStepsToWin, end.Steps);
        if (!meetsGoals)
            return;

        var moves = new List<Move>();
        for (; trail[here].Before >= 0; here = trail[here].Before)
            moves.Add(trail[here].Move);
        moves.Reverse();
        findings.Add(new Solution(moves, end, model.Goals.Margin(end)));
        mostSteps = end.Steps;
    }

    private struct Node(Position position, int trail, int rank)
    {
        public readonly Position Position = position;
        public readonly int Trail = trail, Rank = rank;
    }
}
