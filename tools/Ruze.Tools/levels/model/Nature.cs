namespace Ruze.Tools.Levels.Model;

/// <summary>How a kind moves and is jumped, by the numbers of ChessConfig.Type.</summary>
internal enum Nature
{
    /// <summary>Stays put and cannot be jumped.</summary>
    Rock,

    /// <summary>Moves, and dies when jumped.</summary>
    Free,

    /// <summary>Stays put and is jumped unharmed.</summary>
    Stepping,

    /// <summary>Stays put, and dies when jumped.</summary>
    Post,

    /// <summary>Moves, and is jumped unharmed.</summary>
    Ally,

    /// <summary>Moves, and cannot be jumped.</summary>
    Guarded,

    /// <summary>In the campaign, the same as <see cref="Stepping"/>.</summary>
    Inert,
}

internal static class Natures
{
    public static bool Moves(this Nature nature) => nature is Nature.Free or Nature.Ally or Nature.Guarded;

    public static bool Blocks(this Nature nature) => nature is Nature.Rock or Nature.Guarded;

    public static bool DiesWhenJumped(this Nature nature) => nature is Nature.Free or Nature.Post;
}
