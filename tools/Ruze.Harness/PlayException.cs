namespace Ruze.Harness;

/// <summary>The game threw, got stuck, or didn't let the player do what was asked.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlayException(otherwise);
    }
}
