namespace Ruze.Game.Battle.Rules;

/// <summary>
/// The four ways a piece travels, numbered as the level tables number an arrow's direction. Up is toward row 0.
/// </summary>
public enum Way
{
    Up = 1,
    Down,
    Left,
    Right,
}

public static class Ways
{
    /// <summary>In the order in which the rules look at neighbours.</summary>
    public static readonly Way[] All = [Way.Up, Way.Down, Way.Left, Way.Right];
}
