using Ruze.Tools.Autoplay;

namespace Ruze.Tools.Tests.Autoplay;

public sealed class AutoplayRunTests
{
    /// <summary>The quick run is what the tests play, so a kind that it leaves out would break unseen.</summary>
    [Theory]
    [InlineData(true, null, "versus1", 1)]
    [InlineData(false, null, "versus1 versus2 luck", 0)]
    [InlineData(true, "versus1", "versus1", 0)]
    public void A_whole_run_fails_when_it_leaves_out_a_kind_of_game(bool isQuick, string? only, string played, int failures)
    {
        using var run = new AutoplayRun(seed: 1, isQuick, only);
        var names = new List<string>();
        foreach (var bout in new Bout[] { new("versus", "versus1", true), new("versus", "versus2", false), new("luck", "luck", false) })
            run.Attempt(bout, () => names.Add(bout.Name));

        run.SummariseKinds();

        Assert.Equal((played, failures), (string.Join(' ', names), run.Failed));
    }
}
