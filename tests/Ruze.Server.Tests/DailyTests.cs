/*
 * Moves the test clock over the ends of days and weeks and checks that stock, task counts and
 * signed days start anew. The local functions of each test ask the server at every call, so they
 * show the log that is current then. An id kept from an earlier log is the page the client still
 * has open, and must be refused as outdated after the change. One player with money and three
 * generals in line is made for each test.
 */
namespace Ruze.Server.Tests;

/// <summary>The market, the daily tasks and the sign-in, which all follow the server's calendar.</summary>
public sealed class DailyTests : IDisposable
{
    private const string BuyItem = "/market/buyMarketFreeAreaInfo", BuyGeneral = "/market/buyMarketGeneralAreaInfo";
    private const string Claim = "/dailytask/receiveDailyTaskReward", Sign = "/signin/userSignin";

    private readonly TestServer server = new();
    private readonly Player player;

    public DailyTests() => player = server.LogIn(account => account.Level(10).Money(100_000).LineUp(3, 4, 7));

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_market_keeps_its_limits_until_local_midnight()
    {
        JsonNode Market() => player.Do("/market/getLastestMarketUserLog");
        var stock = Market()["lastestMarketLog"]!;
        var marketLogId = stock.Text("marketLogId");
        var item = new { id = 1, marketLogId };
        // The sixth general on offer, which is why the sixth buy count below is the one that
        // becomes 1.
        var general = new { generalId = stock.List("dropGeneralList")[5].Int("generalId"), marketLogId };
        var limit = stock.List("freeAreaInfo")[0].Int("watchTime");

        for (var bought = 0; bought < limit; bought++)
            player.Do(BuyItem, item);
        player.Do(BuyGeneral, general);
        // One second short of 14 hours. The next single second reaches midnight, so the clock
        // starts at ten in the morning local time.
        server.Clock.Advance(hours: 13, seconds: 3599);
        Assert.Equal([$"{limit}", "0", "0", "0", "0", "0"], Market().Each("marketUserLog.watchTimeList", "count"));
        Assert.Equal(["0", "0", "0", "0", "0", "1"], Market().Each("marketUserLog.buyTimeList", "count"));
        player.IsRefused("marketfreeeareawatchfull", BuyItem, item);
        player.IsRefused("marketgeneralalreadybuy", BuyGeneral, general);
        // General 16 is not in today's stock and is refused with a code of its own.
        player.IsRefused("marketgeneralnotonsale", BuyGeneral, new { generalId = 16, marketLogId });

        server.Clock.Advance(seconds: 1);
        // Sent before the new stock has been fetched: the date alone makes the old id invalid.
        player.IsRefused("pageoutdated", BuyItem, item);
        item = item with { marketLogId = Market().Text("lastestMarketLog.marketLogId") };
        player.Do(BuyItem, item);
        player.Arrange(account => account.Money(0));
        // The code speaks of a general, but an item that can't be paid for answers with it too.
        player.IsRefused("marketgeneralbuy_moneynotenough", BuyItem, item);
    }

    [Fact]
    public void Tasks_count_what_was_really_done_that_day()
    {
        JsonNode Log() => player.Do("/dailytask/getLastestDailyTaskUserLog")["dailyTaskUserLog"]!;
        int Waiting() => player.Do("/dailytask/getRewardCanReceivedCount").Int("canRecevedRewardCount");
        // Task 2 counts wins with the general named in today's log, so that general is read first.
        var (featured, claim) = (Log().Int("generalId"), new { dailyTaskLogId = Log().Text("dailyTaskLogId"), dailyTaskId = 2 });

        // Only task 1 may be reported by the client; the others are counted by the server from
        // what was played.
        player.IsRefused("requestvalueinvalid", "/dailytask/submitDailyTask", new { dailyTaskId = "2" });
        player.Do("/dailytask/submitDailyTask", new { dailyTaskId = "1" });
        player.IsRefused("requestvalueinvalid", Claim, claim with { dailyTaskId = 1 });
        // With the featured general out of the line, the next win does not count for task 2, and
        // neither does the lost campaign level after it.
        player.Do("/usergeneral/offUserGeneralOnBattle", new { generalId = featured });
        player.Win(Mode.Biography, 1, 1);
        player.Do("/level/finishLevel", Player.Result(player.Enter(Mode.Campaign, 1, 1), won: false));
        player.IsRefused("dailytasknotfinish", Claim, claim);
        Assert.Equal(0, Waiting());

        player.Arrange(account => account.LineUp(featured));
        player.Win(Mode.Biography, 1, 2);
        // Task 1 has its one report, task 2 the one win with the featured general, and task 4 both
        // biography wins. The lost battle adds to none.
        Assert.Equal(["1", "1", "0", "2", "0", "0", "0"], Log().Each("finishStatusList", "count"));
        // Only task 2 waits: task 1 is done as well, but has no reward to claim.
        Assert.Equal(1, Waiting());
        player.Do(Claim, claim);
        Assert.Equal(("2", 0), (Log().Each("finishStatusList", "status")[1], Waiting()));

        server.Clock.Advance(days: 1);
        Assert.All(Log().Each("finishStatusList", "count"), count => Assert.Equal("0", count));
        // The reward was already taken, yet the outdated id is what the refusal names.
        player.IsRefused("pageoutdated", Claim, claim);
    }

    [Fact]
    public void Task_texts_follow_the_script_and_keep_the_place_for_the_name()
    {
        string InScript(string language)
        {
            // The language is stored with the settings, so the task list asked for next comes in
            // that script.
            var settings = new { effectStatus = "1", effectRate = 1, musicStatus = "1", musicRate = 1, language };
            player.Do("/user/updateUserSettingInfo", settings);
            return player.Do("/dailytask/getLastestDailyTaskUserLog").Each("dailyTaskList", "des")[1];
        }

        Assert.NotEqual(InScript("1"), InScript("2"));
        // The placeholder must stand in the same characters in both scripts; turning it into the
        // other script along with the text would break it.
        Assert.All(["1", "2"], language => Assert.Contains("指定武將", InScript(language)));
    }

    [Fact]
    public void Today_and_missed_days_can_be_signed_until_the_week_ends()
    {
        JsonNode Week() => player.Do("/signin/getLastestMarketUserLog")["signinUserLog"]!;
        IEnumerable<int> Signed() => Enumerable.Range(1, 7).Where(day => Week().Text($"var{day}") != "");
        var signinLogId = Week().Text("signinLogId");

        // Day 3 and the missed day 1 are accepted while day 4 is refused, so the clock starts on
        // the third day of the week.
        player.Do(Sign, new { signinLogId, id = 3 });
        player.Do(Sign, new { signinLogId, id = 1 });
        player.IsRefused("signindayisexist", Sign, new { signinLogId, id = 1 });
        player.IsRefused("signindaynotinrange", Sign, new { signinLogId, id = 4 });
        server.Clock.Advance(days: 4);
        // Four days on is day 7, still under the same log id. One more day begins a new week with
        // nothing signed.
        player.Do(Sign, new { signinLogId, id = 7 });
        Assert.Equal([1, 3, 7], Signed());

        server.Clock.Advance(days: 1);
        Assert.Empty(Signed());
        player.IsRefused("pageoutdated", Sign, new { signinLogId, id = 1 });
    }
}
