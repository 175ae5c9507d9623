using Ruze.Game.Data;
using Ruze.Harness;
using Ruze.Tables;
using Ruze.Tools.Autoplay;
using Ruze.Tools.Books;

namespace Ruze.Tools.Tests.Autoplay;

public sealed class BotBattleTests
{
    /// <summary>The random armies of the early books lead players who are still below it.</summary>
    [Fact]
    public void An_army_below_the_versus_level_rises_to_it_and_plays_its_match_out()
    {
        var army = Career.StartingArmy(new TableSet());
        Assert.True(army.PlayerLevel < Global_Data.Instance.PKLevel);

        var report = BotBattles.Versus(Boards.Cross, army, seed: 1);

        Assert.True(report.Rounds > 0);
    }
}
