using System.Collections.Concurrent;

namespace Ruze.Engine.Scene;

/// <summary>Everything that belongs to one run of the stage; a reset replaces it whole.</summary>
internal sealed class StageState
{
    public Node Root { get; } = Node.MakeRoot();

    public Node Screen { get; } = new Node("Screen").Stretched();

    public Node Overlay { get; } = new Node("Overlay").Stretched().Untouchable();

    public Node Top { get; } = new Node("Top").Stretched().Untouchable();

    public ActiveComponents Components { get; } = new();

    public RoutineRunner Routines { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public Removals Removals { get; } = new();

    public ConcurrentQueue<Action> Posted { get; } = new();
}
