namespace Ruze.Engine.Text;

/// <summary>The two ways of writing Chinese, numbered as the game's setting has them.</summary>
public enum Script
{
    Simplified = 1,
    Traditional = 2,
}
