namespace Ruze.Tools.Autoplay;

/// <summary>
/// One way of letting the computer play the game. Every implementation in this assembly is a mode of "autoplay".
/// </summary>
internal interface IAutoplay
{
    /// <summary>The word after "autoplay".</summary>
    string Name { get; }

    string Description { get; }

    /// <summary>
    /// Offers every game of a full run to <see cref="AutoplayRun.Attempt"/>, whether the run is quick or not, and marks as
    /// quick a few seconds' worth that holds every kind.
    /// </summary>
    void Play(AutoplayRun run);
}
