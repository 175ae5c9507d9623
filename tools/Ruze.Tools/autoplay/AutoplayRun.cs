using Ruze.Harness;
using Ruze.Harness.Monkeys;

namespace Ruze.Tools.Autoplay;

/// <summary>The options and the tally of one run.</summary>
internal sealed class AutoplayRun(int seed, bool isQuick, string? only) : IDisposable
{
    private IFrameDrawer? drawer;

    public int Seed => seed;

    /// <summary>How many seeds, counting on from <see cref="Seed"/>, the games of chance are played with.</summary>
    public int Seeds { get; init; } = 1;

    public bool IsQuick => isQuick;

    /// <summary>False when the run was asked for a single game; summaries over all games make no sense then.</summary>
    public bool IsWhole => only is null;

    /// <summary>Draws on a surface in main memory even where a window could be opened.</summary>
    public bool IsWindowless { get; init; }

    /// <summary>One for the whole run, opened when first needed: a window takes a quarter of a second.</summary>
    public IFrameDrawer Drawer
    {
        get
        {
            if (drawer is null)
            {
                drawer = WindowDrawer.Open(IsWindowless);
                Console.WriteLine($"Drawing through {drawer.Name}.");
            }

            return drawer;
        }
    }

    public int Passed { get; private set; }

    public int Failed { get; private set; }

    /// <summary>Fails the attempt that is under way.</summary>
    public static void Require(bool holds, string otherwise) => PlayException.Require(holds, otherwise);

    /// <summary>Plays one game. A failure is printed with what reproduces it, and the run goes on.</summary>
    /// <param name="name">One word, by which "--only" picks the game.</param>
    /// <param name="play">Fails by throwing.</param>
    public void Attempt(string name, Action play)
    {
        if (only != null && only != name)
            return;

        try
        {
            play();
            Passed++;
        }
        catch (Exception error)
        {
            Failed++;
            Console.WriteLine($"FAILED {name}: {(error is PlayException { InnerException: null } ? error.Message : error)}");
            // The seeds after the first decide which games there are, so they are needed to find this one again.
            // Only a drawing without a window is compared with the stage.
            string drawing = drawer is OffscreenDrawer ? " --windowless" : "";
            Console.WriteLine($"  again with: --only {name} --seed {seed} --seeds {Seeds}{drawing}");
        }
    }

    public void Dispose() => (drawer as IDisposable)?.Dispose();
}
