/*
 * Checks that a server reply with general data updates the generals a player already has, in both
 * the owned list and the line-up, and that a failed reply changes nothing.
 */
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
        // The line-up holds the same object as the owned list, so a refresh that swaps in new
        // objects has to replace it in both places.
        war.ShangZhenList.Add(war.IHaveList[0]);
        (war.ShangZhenIndex[0], war.ShangZhenIndex[1]) = (3, 4);

        war.RefreshGenerals(new JsonObject
        {
            ["status"] = status,
            ["data"] = new JsonObject { ["userGeneralList"] = new JsonArray(General(3), General(4), General(7)) },
        });

        // The reply also offers general 7, which must not be added, and general 4 must not slip
        // into the line-up although its id is in ShangZhenIndex.
        Assert.Equal([(3, level), (4, level)], war.IHaveList.Select(general => (general.Id, general.level)));
        Assert.Equal([(3, level)], war.ShangZhenList.Select(general => (general.Id, general.level)));
    }

    private static JsonObject General(int id)
    {
        const string Required = "level status name camp type skillIds icon attack hp endurance force intelligence command charm "
            + "speed willpower conduct criticalStrikeRate antiStrikeRate continuityHurt finalInjuryFree criticalHurtRate "
            + "addAttack addHp attackGrowRate hpGrowRate";
        // The cast runs once for each key, which gives every property its own node; a JsonNode
        // cannot have two parents.
        return new JsonObject(Required.Split(' ').Select(key => KeyValuePair.Create(key, (JsonNode?)9))) { ["generalId"] = id };
    }
}
