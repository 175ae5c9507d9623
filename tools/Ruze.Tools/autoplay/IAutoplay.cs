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
    /// Plays every game through <see cref="AutoplayRun.Attempt"/>; only a few seconds' worth when the run is quick.
    /// </summary>
    void Play(AutoplayRun run);
}
