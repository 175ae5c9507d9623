/*
 * Scans the assemblies of five types and fails with a list of the calls outside OwnerOnly that set
 * Unix file modes.
 */
using Ruze.Files;
using Ruze.Game.Ui.Hub;
using Ruze.Server;

namespace Ruze.Game.Tests.Code;

public sealed class FileModeTests
{
    [Fact]
    public void Only_OwnerOnly_says_who_may_read_a_file()
    {
        var all = FileModes.CallsOutsideOwnerOnly([typeof(Stage).Assembly, typeof(TableSet).Assembly, typeof(Purse).Assembly,
            typeof(GameServer).Assembly, typeof(OwnerOnly).Assembly]);
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }
}
