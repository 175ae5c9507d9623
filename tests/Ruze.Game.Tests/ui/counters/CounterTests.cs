using Ruze.Game.Battle.Rules;
using Ruze.Server.Accounts;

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
                AssertPurseEquals(game.Account.Purse);
            }

            string[] counted = Counters();
            called.UnionWith(game.Wire.Requests.Select(request => request.Path));
            game.RestartLoggedIn();
            Assert.Equal(Counters(), counted);
        }

        Assert.Empty(Groups.SelectMany(group => group.Paths).Except(called));
    }

    private static void AssertPurseEquals(Purse stored)
    {
        var player = Global_Data.Instance;
        Item[] items =
        [
            Item.Money, Item.SkillStone, Item.Commander2, Item.Commander1, Item.Commander3, Item.Commander4,
            Item.SilkBag1, Item.SilkBag2, Item.SilkBag3,
        ];
        int[] counted = [player.myMoney, player.generalSkillStoneCount, .. player.commander, .. player.SilkBagMoney.Take(3)];
        Assert.Equal(items.Select(item => (item, stored[item])), items.Zip(counted));
    }

    private static string[] Counters()
    {
        var (player, army) = (Global_Data.Instance, War_Data.Instance);
        return
        [
            $"name {player.Name}, avatar {player.Icon}",
            $"level {player.level}, experience {player.curExp}/{player.maxExp}",
            $"stamina {player.physical}/{player.physicalMax}",
            $"silver {player.myMoney}",
            $"stones {player.generalSkillStoneCount}",
            $"tokens {string.Join(' ', player.commander)}",
            $"silk bags {string.Join(' ', player.SilkBagMoney)}",
            $"{player.generalPositionCount} slots: {string.Join(' ', army.ShangZhenIndex.Select(id => Math.Max(id, 0)))}",
            .. army.ShangZhenList.OrderBy(general => general.Id).Select(Describe),
            .. army.ISoldierList.Select(Describe),
        ];
    }

    private static string Describe(UnitData unit) =>
        $"{unit.name} {unit.level}/{unit.curSkillLevel}: {unit.baseAttack}+{unit.addAttack}, {unit.baseHp}+{unit.addHp}";
}
