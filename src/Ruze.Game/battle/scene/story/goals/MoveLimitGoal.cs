namespace Ruze.Game.Battle.Scene.Story;

/// <summary>Fewer than so many step moves; jumps are free. Such a goal starts met and fails for good at its limit.</summary>
public abstract class MoveLimitGoal : StoryCondition
{
    public int moveIndex;

    protected abstract int Moves { get; }

    /// <summary>The moves left until the limit is reached.</summary>
    public int GetIndex() => Math.Max(moveIndex - Moves, 0);

    public override string Progress() => Count(GetIndex(), moveIndex);
}
