/*
 * Checks the daily tasks and the weekly sign-in, both reached through the Mission screen. Progress
 * comes either from deeds arranged on the account or from a real purchase, and claims and sign-ins
 * are compared with the player's stamina, stones and silver. Days pass by advancing the game's
 * clock, after which the sign-in page is opened again. Week condenses that page into one mark per
 * day.
 */
using Ruze.Game.Tests.Ui.Army;
using Ruze.Server.Tasks;
using static Ruze.Game.Tests.Ui.Army.ArmyScreens;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class TasksTests
{
    private const string List = "/dailytask/getLastestDailyTaskUserLog";
    private const string Claim = "/dailytask/receiveDailyTaskReward";
    private const string Sign = "/signin/userSignin";

    [Theory]
    [InlineData(1, "携【关羽】")]
    [InlineData(2, "攜【關羽】")]
    public void Rows_show_their_general_and_their_progress(int script, string featured)
    {
        using var game = Enter("Mission", setup =>
        {
            setup.Account.Settings = new() { Language = script };
            setup.Account.Daily.FeaturedGeneral = 4;
            // None of these counts is 2, so "2/2" below is the 5 capped at its goal; a goal of 3
            // with one deed stays at "1/3".
            setup.Account.Daily.Deeds = new() { [Deed.WatchAdvertisement] = 1, [Deed.WinCampaign] = 5, [Deed.WinBiography] = 1 };
        });

        Assert.StartsWith(featured, game.TextIn("Task1", "Description"));
        Assert.Equal(["進度(2/2)", "進度(1/3)", "  x500"], game.Texts("Task2/Progress", "Task3/Progress", "Task2/Prizes/Prize2/Num"));
        // Of the seven rows only the one that reached its goal offers a claim.
        Assert.Equal([2], Enumerable.Range(0, 7).Where(row => game.IsShowing($"Task{row}/Claim")));
        Assert.False(game.IsShowing("Task6/Prizes/Prize2"));
    }

    [Fact]
    public void A_purchase_lights_the_dot_until_its_task_is_claimed()
    {
        using var game = Enter("Bazaar");
        // Buying Offer6 completes the task in row 6, which lights the dot on the hub.
        game.TapThrough("Offer6", "BoxHave_PopUp/BG", "Back");
        Assert.True(game.IsShowing("Mission/Red"));

        int stamina = Global_Data.Instance.physical;
        // The first claim is lost on the wire: no stamina is credited, and the button has to
        // remain usable for the second.
        game.Wire.Drop(Claim);
        game.TapThrough("Mission", "Task6/Claim");
        Assert.Equal(stamina, Global_Data.Instance.physical);

        game.TapThrough("Task6/Claim", "BoxHave_PopUp/BG");
        Assert.Equal(stamina + 15, Global_Data.Instance.physical);
        Assert.True(game.IsShowing("Task6/Claimed") && !game.IsShowing("Claim"));
        game.TapThrough("Back");
        Assert.False(game.IsShowing("Mission/Red"));
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(9, 6)]
    public void The_strip_fits_any_number_of_tasks(int tasks, int rows)
    {
        using var game = Enter("Mission");
        // Fills the list with copies of its third task. Four tasks give 3 active rows and a width
        // of 888, nine give 6 rows and 1776.
        game.Wire.Edit(List, data => data["dailyTaskList"] =
            new JsonArray([.. Enumerable.Range(0, tasks).Select(_ => data["dailyTaskList"]![2]!.DeepClone())]));
        game.TapThrough("Back", "Mission");

        var content = game.Find("MissionView/Content");
        Assert.Equal((rows, rows * 296f), (content.Children.Count(row => row.ActiveSelf), content.SizeDelta.X));
    }

    [Fact]
    public void The_week_is_signed_day_by_day_and_begins_anew_on_monday()
    {
        using var game = Enter("Mission");
        // The clock stands on a Wednesday. Day4 is still locked and Day2 offers only its make-up,
        // so neither tap may send a sign-in.
        game.TapThrough("QianDaoButton", "Day4", "Day2");
        Assert.Equal("MakeUp MakeUp Today Locked Locked Locked Locked", Week(game));
        Assert.Empty(game.Wire.Sent(Sign));

        int stones = Global_Data.Instance.generalSkillStoneCount;
        // The second tap on Day3 comes after it was signed, hence a single request and stones for
        // one day only.
        game.TapThrough("Day3", "BoxHave_PopUp/BG", "Day3");
        Assert.Equal((1, 6), (game.Wire.Sent(Sign).Count, Global_Data.Instance.generalSkillStoneCount - stones));

        // Four days on it is Sunday: the days skipped since Wednesday can be made up and Day7 is
        // current. One more day begins a fresh week.
        game.Time.Advance(TimeSpan.FromDays(4));
        game.TapThrough("QianDaoButton");
        Assert.Equal("MakeUp MakeUp Signed MakeUp MakeUp MakeUp Today", Week(game));
        Assert.Equal(["x15", "x10"], game.Texts("Day7/Prizes/Prize0/Num", "Day7/Prizes/Prize1/Num"));

        game.Time.Advance(TimeSpan.FromDays(1));
        game.TapThrough("QianDaoButton");
        Assert.Equal("Today Locked Locked Locked Locked Locked Locked", Week(game));
    }

    [Fact]
    public void A_missed_day_is_made_up_only_after_an_advertisement()
    {
        using var game = Enter("Mission");
        game.TapThrough("QianDaoButton");
        game.Tap("Day1/MakeUp");
        // Reports the advertisement as failed; without one watched, no sign-in may be sent.
        UIManager.instance.onADFailed("");
        game.RunUntilIdle();
        Assert.Empty(game.Wire.Sent(Sign));

        game.MakeUpSignIn("Day1/MakeUp");
        // The made-up day adds 2,000 to the starting 10,000 silver.
        Assert.Equal(12_000, Global_Data.Instance.myMoney);
        Assert.StartsWith("Signed MakeUp Today", Week(game));
    }

    /// <summary>
    /// Single throws when a day shows no mark or more than one, so each call also verifies that the
    /// marks exclude one another.
    /// </summary>
    private static string Week(TestGame game) => string.Join(' ', Enumerable.Range(1, 7).Select(day =>
        new[] { "Signed", "MakeUp", "Today", "Locked" }.Single(mark => game.IsShowing($"Day{day}/{mark}"))));
}
