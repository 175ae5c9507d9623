namespace Ruze.Tools.Levels.Model;

internal enum MoveKind : byte
{
    Walk,
    Jump,

    /// <summary>The attempt to jump a feared kind, which kills the jumper and costs nothing.</summary>
    Fall,
}

/// <summary>Two taps, on <paramref name="From"/> and on <paramref name="To"/>.</summary>
internal readonly record struct Move(byte From, byte To, byte Way, MoveKind Kind)
{
    /// <summary>No position offers more.</summary>
    public const int MostAtOnce = 128;

    public int Middle => (From + To) / 2;

    public bool IsFreeIn(in Position position) => Kind == MoveKind.Fall || (Kind == MoveKind.Jump && position.Chain == From);
}
