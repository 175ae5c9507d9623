using Ruze.Desktop.Startup;
using Ruze.Game.Tests.Code;

namespace Ruze.Desktop.Tests;

/// <summary>The game's own checks of its code, run over the window's part, which the game's tests cannot see.</summary>
public sealed class CodeTests
{
    [Fact]
    public void Every_static_that_changes_is_kept_per_run_or_says_why_it_outlives_one()
    {
        var all = StaticWrites.Unexplained([typeof(DataFolder).Assembly]);
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }

    [Fact]
    public void Only_OwnerOnly_says_who_may_read_a_file()
    {
        var all = FileModes.CallsOutsideOwnerOnly([typeof(DataFolder).Assembly]);
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }
}
