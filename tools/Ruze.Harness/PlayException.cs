namespace Ruze.Harness;

/// <summary>The game threw, got stuck, or didn't let the player do what was asked.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The game never came to rest: a fault of the game, whatever the play that came before.</summary>
    public bool IsStuck { get; init; }

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlayException(otherwise);
    }
}
