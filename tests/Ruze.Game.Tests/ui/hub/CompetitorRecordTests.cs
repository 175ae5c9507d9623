/*
 * Builds competitorData from a match record that stores both sides, and checks that it exposes the
 * opponent's name, icon and score whichever side the player took.
 */
using Ruze.Game.Ui.Hub.Versus;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class CompetitorRecordTests
{
    [Theory]
    [InlineData("0", "甲", "甲", "3", 350)]
    [InlineData("1", "乙", "乙", "", 900)]
    [InlineData("", "", "甲", "", 900)]
    public void A_match_record_shows_the_other_player(string isStarter, string enemyName, string name, string icon, int score)
    {
        // "0" selects the plain fields; "1" and "" select the enemy ones, except that an empty
        // enemyName falls back to name.
        var record = new competitorData(new JsonObject
        {
            ["isStarter"] = isStarter,
            ["name"] = "甲",
            ["enemyName"] = enemyName,
            ["icon"] = 3,
            ["enemyIcon"] = "",
            ["totalScore"] = 350,
            ["enemyTotalScore"] = "900",
            ["enemyWinCount"] = 5,
        });

        Assert.Equal((name, icon, score), (record.name, record.icon, record.matchScore));
        Assert.Equal((0, 1), (record.winCount, record.matchCountChu));
    }
}
