namespace Ruze.Game.Battle.Rules.Robot;

/// <summary>What a path does. This is a record only; its scores decide whether it is played.</summary>
public enum ActionType
{
    Zero,
    Move,

    /// <summary>Jumps friends only.</summary>
    Ruze,

    /// <summary>Walks to where an enemy can be jumped.</summary>
    MoveAttack,
    NormalAttack,

    /// <summary>Jumps at least one enemy.</summary>
    Attack,
    IsWuJiang,

    /// <summary>Leaves the thorns.</summary>
    Flee,
}
