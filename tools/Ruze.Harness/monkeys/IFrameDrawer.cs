namespace Ruze.Harness.Monkeys;

/// <summary>Draws the stage as it stands, as a window does after a frame in which something changed.</summary>
public interface IFrameDrawer
{
    /// <summary>What draws, and on what; for the summary of a run.</summary>
    string Name { get; }

    /// <summary>An exception that the drawing throws or logs fails the outing, as one of the game's does.</summary>
    void Draw();
}
