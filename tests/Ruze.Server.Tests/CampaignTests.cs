/*
 * Plays the campaign through the server's request paths and checks how levels open, what they cost
 * in stamina, and what stars, rewards and chests they bring. A test logs a player in, may set up
 * the account directly with Arrange or the log-in callback, then sends requests and compares the
 * replies with the stored state. A battle takes two steps: Enter gives a log id, and Player.Result
 * carries that id to the finish request. IsRefused names the error code a forbidden request must
 * answer with.
 */
namespace Ruze.Server.Tests;

public sealed class CampaignTests : IDisposable
{
    private const string Enter = "/level/enterLevel", Finish = "/level/finishLevel";

    /// <summary>
    /// xUnit builds a new instance of the class for each test and each row of a theory, so no
    /// account or clock is shared between them.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Levels_and_volumes_open_in_order_and_cost_stamina()
    {
        var player = server.LogIn();
        // Asks the server anew at each call, so it shows the account as the last Arrange left it.
        List<string> Volumes() => player.Do("/level/loadSectionList").Each("sectionList", "section");

        player.IsRefused("lastlevelnotfinish", Enter, Player.Place(Mode.Campaign, 1, 2));
        player.IsRefused("curlevelnotopen", Enter, Player.Place(Mode.Campaign, 1, 21));
        // Player level 8 alone does not open volume 2: with 19 levels of volume 1 won, it is
        // neither listed nor enterable.
        player.Arrange(account => account.Level(8).WinCampaign(1, throughLevel: 19));
        Assert.Equal(["1"], Volumes());
        player.IsRefused("cursectionnotopen", Enter, Player.Place(Mode.Campaign, 2, 1));
        // Progress is held per difficulty: level 1 is won by now, yet level 2 at difficulty 2 is
        // still refused.
        player.IsRefused("lastlevelnotfinish", Enter, Player.Place(Mode.Campaign, 1, 2, difficulty: 2));

        // The opposite case: volume 1 is won but the player is one level short. Volume 2 is then
        // listed and still can't be entered, so listing and entering follow different conditions.
        player.Arrange(account => account.Level(7).WinCampaign(1));
        Assert.Equal(["1", "2"], Volumes());
        player.IsRefused("cursectionnotopen", "/level/enterSection", new { section = 2 });

        // Three stamina pays for one entry and leaves too little for the second.
        player.Arrange(account => account.Level(8).Set(Item.Stamina, 3));
        player.Enter(Mode.Campaign, 2, 1);
        player.IsRefused("physicalnotenough", Enter, Player.Place(Mode.Campaign, 2, 1));
    }

    /// <summary>
    /// The rows sit on both sides of each limit: up to step 6 gives three stars, 7 and 8 give two,
    /// 9 and more give one. A step of -1 counts as three stars too.
    /// </summary>
    [Theory]
    [InlineData(-1, 3)]
    [InlineData(6, 3)]
    [InlineData(7, 2)]
    [InlineData(8, 2)]
    [InlineData(9, 1)]
    [InlineData(12, 1)]
    public void Stars_follow_from_the_steps_and_the_goal_counts_only_with_three(int step, int stars)
    {
        var player = server.LogIn();

        // The goal is sent with every row, so a missing extTarget in the list can only come from
        // the star count. Step 7, for example, must list as (2, false).
        player.Do(Finish, Player.Result(player.Enter(Mode.Campaign, 1, 1), step: step, storyCondition: FixtureLevels.Goal));

        var listed = player.Do("/level/getLevelList", new { type = 1, section = 1, difficulty = 1 }).List("levelList")[0];
        Assert.Equal((stars, stars == 3), (listed.Int("score"), listed["extTarget"] != null));
    }

    [Fact]
    public void The_best_result_stays_and_first_rewards_are_paid_once()
    {
        var player = server.LogIn(account => account.Level(10));

        var first = player.Win(Mode.Campaign, 1, 1, goal: FixtureLevels.Goal);
        var second = player.Win(Mode.Campaign, 1, 1, goal: FixtureLevels.Goal);
        // Step 9 is worth one star and no goal is sent; the totals below must still show three
        // stars and one goal.
        player.Do(Finish, Player.Result(player.Enter(Mode.Campaign, 1, 1), step: 9));

        Assert.Equal(["2:9:1"], first.Drops("storyReward.dropList"));
        Assert.Null(second["storyReward"]);
        // A repeated win still pays, but less than the first.
        Assert.True(second.List("reward.dropList")[0].Int("count") < first.List("reward.dropList")[0].Int("count"));
        var volume = player.Do("/level/loadSectionList").List("sectionList")[0];
        Assert.Equal((3, 1), (volume.Int("totalScore"), volume.Int("totalExtTarget")));
        var profile = player.Do("/user/getUserLevelInfo");
        Assert.Equal(1, profile.Int("userLevelInfo.levelId"));
        Assert.Equal((3, 594), (profile.Int("userLevelTotalScore"), profile.Int("levelTotalScore")));
    }

    [Fact]
    public void A_restart_is_free_and_keeps_the_log_id_and_a_loss_gives_the_stamina_back()
    {
        var player = server.LogIn();
        // Read before the entry, so that the last comparison covers the whole round: 3 spent on
        // entering, 0 on the restart, 3 given back by the loss.
        var stamina = player[Item.Stamina];
        var logId = player.Enter(Mode.Campaign, 1, 1);

        var restart = player.Do(Enter, new { type = 1, section = 1, level = 1, difficulty = 1, isRestart = 1 });
        // Finishes with the id of the first entry, which works only if the restart went on with
        // that same battle.
        var loss = player.Do(Finish, Player.Result(logId, won: false));

        Assert.Equal((0, 3), (restart.Int("levelLogInfo.spendPhysical"), loss.Int("levelInfo.recoverPhysical")));
        Assert.Equal(stamina, player[Item.Stamina]);
        // The loss has closed the battle, so its id can't be used again to report a win.
        player.IsRefused("battlenotopen", Finish, Player.Result(logId));
        player.IsRefused("nothingtodouble", "/level/receiveUserDoubleReward");
    }

    [Fact]
    public void Restarting_a_replayed_lesson_costs_nothing_and_opens_no_battle()
    {
        var player = server.LogIn();
        var stamina = player[Item.Stamina];

        // Asks for a restart although no battle was entered before. The request is answered, but
        // must leave neither a cost nor an attempt in the account.
        var restart = player.Do(Enter, new { type = 1, section = 1, level = 1, difficulty = 1, isRestart = 1 });

        Assert.Equal((0, stamina), (restart.Int("levelLogInfo.spendPhysical"), player[Item.Stamina]));
        Assert.Empty(player.Account.Campaign.Attempts);
    }

    [Fact]
    public void The_fourth_level_brings_exactly_player_level_three_whatever_is_played_on_the_way()
    {
        var player = server.LogIn();
        // Levels go in order, since each needs the one before it, at difficulty 3 as well. The
        // doubled reward, the replay and the harder win are the extras that must not move the
        // player level.
        for (var level = 1; level <= 3; level++)
        {
            player.Win(Mode.Campaign, 1, level, goal: FixtureLevels.Goal);
            player.Do("/level/receiveUserDoubleReward");
            player.Win(Mode.Campaign, 1, level);
            player.Win(Mode.Campaign, 1, level, difficulty: 3);
        }

        var levelUp = player.Win(Mode.Campaign, 1, 4).At("reward.updateLevelInfo")!;

        // The step from 2 to 3 has to happen on this very win: had the extras counted towards it,
        // the player would have reached level 3 earlier.
        Assert.Equal((2, 3), (levelUp.Int("srcLevel"), levelUp.Int("dstLevel")));
        Assert.Equal("7", levelUp.Each("openFuncList", "funcId")[0]);
        Assert.NotEmpty(levelUp.Drops("upgradeLevelReward.dropList"));
        Assert.Equal(3, player.Do("/usergeneral/getUserGeneralList").Int("generalPositionCount"));
    }

    [Fact]
    public void A_chest_goes_from_locked_over_ready_to_taken()
    {
        // One won level leaves the first chest locked; the win of level 2 below is what makes it
        // ready.
        var player = server.LogIn(account => account.WinCampaign(1, throughLevel: 1));
        var claim = new { scoreRewardId = "101" };
        (int, int, int) Counts()
        {
            // Gives the number of chests ready, the number taken, and the server's own count of
            // those waiting. Taking the one chest turns (1, 0, 1) into (0, 1, 0).
            var list = player.Do("/level/loadUserLevelScoreRewardList");
            list.List("scoreRewardList")[0].HasKeys("scoreRewardId score desc");
            return (list.List("scoreRewardOpenedList").Count, list.List("scoreRewardGettedList").Count,
                player.Do("/level/getUserLevelScoreRewardNotReceiveCount").Int("notRecevedRewardCount"));
        }

        player.IsRefused("scorerewardnotopen", "/level/recieveLevelScoreReward", claim);
        player.Win(Mode.Campaign, 1, 2);
        Assert.Equal((1, 0, 1), Counts());
        // The same claim under the other mode's path is refused and must not use up the chest,
        // which is taken right after.
        player.IsRefused("requestvalueinvalid", "/generalLevel/recieveLevelScoreReward", claim);
        player.Do("/level/recieveLevelScoreReward", claim);
        Assert.Equal((0, 1, 0), Counts());
    }

    [Fact]
    public void A_silk_bag_request_spends_exactly_one_bag()
    {
        var player = server.LogIn(account => account.Set(Item.SilkBag3, 2));

        player.IsRefused("requestvalueinvalid", "/user/updateUserTips", new { useTips1 = 1, useTips2 = 1 });
        // The 3 is no amount: with two bags held, this request and the next each succeed, and only
        // the third finds none left.
        player.Do("/user/updateUserTips", new { useTips3 = 3 });
        player.Do("/user/updateUserTips", new { useTips3 = 1 });
        player.IsRefused("userattrtipsnotenough", "/user/updateUserTips", new { useTips3 = 1 });
    }
}
