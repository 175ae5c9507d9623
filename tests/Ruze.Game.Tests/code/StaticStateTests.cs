using System.Reflection;
using Ruze.Game.Ui.Hub;
using Ruze.Server;

namespace Ruze.Game.Tests.Code;

public sealed class StaticStateTests
{
    /// <summary>
    /// A static that changes would carry one test game's state into the next, and one run's into a replay of its seed.
    /// Each is kept in a <see cref="PerRun{T}"/>, or says beside it why it may outlive a run. The tables cannot see the
    /// engine, nor can the server, so each says it with an attribute of its own of the same name.
    /// </summary>
    [Fact]
    public void Every_static_that_changes_is_kept_per_run_or_says_why_it_outlives_one()
    {
        var all = StaticWrites.Unexplained(
            [typeof(Stage).Assembly, typeof(TableSet).Assembly, typeof(Purse).Assembly, typeof(GameServer).Assembly]);
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }

    [Theory]
    [InlineData(nameof(Fixture.AddedTo), true)]
    [InlineData(nameof(Fixture.Stored), true)]
    [InlineData(nameof(Fixture.StoredByAddress), true)]
    [InlineData(nameof(Fixture.Dice), true)]
    [InlineData(nameof(Fixture.Clock), true)]
    [InlineData(nameof(Fixture.Read), false)]
    public void A_change_through_an_element_or_its_address_and_a_stateful_static_count(string name, bool changes)
    {
        var found = StaticWrites.In([typeof(Fixture).Assembly]);

        Assert.Equal(changes, found.Contains(typeof(Fixture).GetField(name)!));
    }

    private static class Fixture
    {
        public static readonly int[] AddedTo = [0, 0], Stored = [0, 0], Read = [0, 0];
        public static readonly decimal[] StoredByAddress = [0m];
        public static readonly Random Dice = new(1);
        public static readonly System.Diagnostics.Stopwatch Clock = new();

        public static int Use()
        {
            AddedTo[1] += 2;
            Stored[1] = 5;
            StoredByAddress[0] += 1m;
            return Read[1];
        }
    }
}
