namespace Ruze.Game.Tests.Ui.Counters;

/// <summary>The client subtracts many costs itself. Whatever the player does, it must arrive at the server's numbers.</summary>
public class CounterTests
{
    private const int Rounds = 4;

    private static readonly IErrands[] Groups =
    [
        .. typeof(IErrands).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IErrands)))
            .OrderBy(type => type.Name).Select(type => (IErrands)Activator.CreateInstance(type)!),
    ];

    [Theory]
    [InlineData(1, 200_000)]
    [InlineData(2, 30_000)]
    [InlineData(3, 4_000)]
    public void After_any_actions_the_counters_equal_those_of_a_fresh_login(int seed, int silver)
    {
        var random = new Random(seed);
        var called = new HashSet<string>();
        using var game = TestGame.LoggedIn(seed: seed, arrange: account =>
        {
            account.Level(8).Money(silver).FinishTutorials();
            Array.ForEach(Groups, group => group.Equip(account));
        });

        for (int round = 0; round < Rounds; round++)
        {
            game.FrameSeconds = 0.1f;
            var errands = Groups.SelectMany(group => group.All).ToArray();
            random.Shuffle(errands);
            foreach (var errand in errands)
            {
                errand(game, random);
                // Now, because a later visit to the profile would read the purse anew and so hide a slip.
                Assert.Empty(Belongings.SlipsAgainst(game.Account.Purse));
            }

            string[] counted = Belongings.Lines();
            called.UnionWith(game.Wire.Requests.Select(request => request.Path));
            game.RestartLoggedIn();
            Assert.Equal(Belongings.Lines(), counted);
        }

        Assert.Empty(Groups.SelectMany(group => group.Paths).Except(called));
    }
}
