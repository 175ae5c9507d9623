using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Tests.Battle.Rules;

public sealed class LineUpRefreshTests
{
    [Theory]
    [InlineData("success", 9)]
    [InlineData("failed", 1)]
    public void Only_generals_already_listed_are_replaced_and_only_on_success(string status, int level)
    {
        using var game = TestGame.Bare();
        var war = game.War;
        war.IHaveList.AddRange([new HeroData { Id = 3, level = 1 }, new HeroData { Id = 4, level = 1 }]);
        war.ShangZhenList.Add(war.IHaveList[0]);
        (war.ShangZhenIndex[0], war.ShangZhenIndex[1]) = (3, 4);

        war.RefreshGenerals(REPLY);

        Assert.Equal([(3, level), (4, level)], war.IHaveList.Select(general => (general.Id, general.level)));
        Assert.Equal([(3, level)], war.ShangZhenList.Select(general => (general.Id, general.level)));
    }
}
