namespace Ruze.Harness;

/// <summary>The two ways of writing, numbered as the game's setting has them.</summary>
public enum Script
{
    Simplified = 1,
    Traditional = 2,
}
