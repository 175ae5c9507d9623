using Ruze.Harness;
using Ruze.Harness.Monkeys;

namespace Ruze.Tools.Autoplay;

/// <summary>The options and the tally of one run.</summary>
internal sealed class AutoplayRun(int seed, bool isQuick, string? only) : IDisposable
{
    /// <summary>How many games of each kind were played, in the order in which the kinds came.</summary>
    private readonly OrderedDictionary<string, int> kinds = [];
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

    /// <summary>
    /// Plays one game, unless the run is quick and the game is not, or "--only" names another. A failure is printed with
    /// what reproduces it, and the run goes on.
    /// </summary>
    /// <param name="play">Fails by throwing.</param>
    public void Attempt(Bout bout, Action play)
    {
        kinds.TryAdd(bout.Kind, 0);
        if ((isQuick && !bout.IsQuick) || (only != null && only != bout.Name))
            return;

        kinds[bout.Kind]++;
        try
        {
            play();
            Passed++;
        }
        catch (Exception error)
        {
            Failed++;
            Console.WriteLine($"FAILED {bout.Name}: {(error is PlayException { InnerException: null } ? error.Message : error)}");
            // The seeds after the first decide which games there are, so they are needed to find this one again.
            // Only a drawing without a window is compared with the stage.
            string drawing = drawer is OffscreenDrawer ? " --windowless" : "";
            string quick = isQuick ? " --quick" : "";
            Console.WriteLine($"  again with: --only {bout.Name} --seed {seed} --seeds {Seeds}{quick}{drawing}");
        }
    }

    /// <summary>
    /// Prints how many games of each kind were played. A kind left out of a whole run fails it: the games of a full run
    /// that a quick one never plays would break unseen.
    /// </summary>
    public void SummariseKinds()
    {
        Console.WriteLine($"Kinds held: {string.Join(", ", kinds.Select(kind => $"{kind.Key} {kind.Value}"))}");
        if (!IsWhole)
            return;

        foreach (var kind in kinds.Where(kind => kind.Value == 0).Select(kind => kind.Key))
        {
            Failed++;
            Console.WriteLine($"FAILED: no game of the kind \"{kind}\" was played; mark one of them as quick in its mode.");
        }
    }

    public void Dispose() => (drawer as IDisposable)?.Dispose();
}
