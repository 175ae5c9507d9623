using Ruze.Server.Rewards;

namespace Ruze.Server.Tests;

public sealed class EconomyTests
{
    // The client's own gates.
    private static readonly int[] VolumeLevels = [1, 8, 11, 15, 18], BookLevels = [3, 6, 10, 13, 15, 17, 19, 21, 23, 25, 15];

    [Fact]
    public void The_gates_are_those_of_the_client()
    {
        IEnumerable<int> Gates(Feature feature, int count) =>
            Enumerable.Range(1, count).Select(number => FixtureLevels.Tables.LevelFor(feature, number));

        Assert.Equal(VolumeLevels, Gates(Feature.Volume, 5));
        Assert.Equal(BookLevels, Gates(Feature.Book, 11));
        Assert.Equal([13, 19], Gates(Feature.BiographyDifficulty, 3).Skip(1));
        Feature[] screens = [Feature.LineUp, Feature.Market, Feature.DailyTasks, Feature.SignIn, Feature.Versus, Feature.Troops];
        Assert.Equal([3, 4, 4, 4, 5, 7], screens.Select(feature => FixtureLevels.Tables.LevelFor(feature)));
    }

    /// <summary>What is shown on the fixture's levels holds for the shipped ones only as long as they cost the same.</summary>
    [Fact]
    public void The_fixture_has_the_places_and_costs_of_the_shipped_levels()
    {
        static IEnumerable<(int, int, int, string)> Costs(TableSet tables) =>
        [
            .. tables.All<SectionConfig>().Select(row => (row.Difficulty, row.ChapterId, row.Level, row.Spend)).Order(),
            .. tables.All<LieZhuanConfig>().Select(row => (row.Difficulty, row.ChapterId, row.Level, row.Spend)).Order(),
        ];

        Assert.Equal(Costs(new TableSet()), Costs(FixtureLevels.Tables));
    }

    /// <summary>
    /// No level twice, no task, chest or purchase, the holy beasts last, and not a second for stamina to grow
    /// back.
    /// </summary>
    [Fact]
    public void Winning_each_level_once_opens_the_next_never_runs_out_of_stamina_and_earns_every_general()
    {
        using var server = new TestServer();
        var player = server.LogIn(account => account.LineUp(3, 4, 7));
        var sections = VolumeLevels.Select((gate, index) => (Gate: gate, Mode: Mode.Campaign, Number: index + 1))
            .Concat(BookLevels.Select((gate, index) => (Gate: gate, Mode: Mode.Biography, Number: index + 1)));

        foreach (var (_, mode, section) in sections.OrderBy(section => (section.Number == 11, section.Gate)))
        {
            for (var level = 1; level <= mode.Sizes[section - 1]; level++)
                player.Win(mode, section, level);
            Assert.True(player.Account.Generals.Count >= FixtureLevels.Tables.SlotsAt(player.Account.Level));
        }

        Assert.Equal(FixtureLevels.Tables.All<HeroConfig>().Select(hero => hero.Id).Order(), player.Account.Generals.Keys);
    }
}
