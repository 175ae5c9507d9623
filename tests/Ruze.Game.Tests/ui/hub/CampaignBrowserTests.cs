/*
 * Covers the campaign's volumes and the strip of level banners in each. Opening a volume and
 * entering a level go through server requests, which the tests drop, empty or edit to see that the
 * client keeps its place, its difficulty and its stamina. Strip turns the first banners into a
 * short text of star counts and locks, so a whole row is compared at once. Win ends a battle
 * outright, and the tests after it check which volume and level the strip returns to.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Hub.Campaign;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class CampaignBrowserTests
{
    private const string EnterLevel = "/level/enterLevel";
    private const string LevelList = "/level/getLevelList";

    /// <summary>
    /// Level 7 is below the 8 that volume 2 needs. Level 8 is enough, but volume 1 has just 15 of
    /// its 20 levels won.
    /// </summary>
    [Theory]
    [InlineData(7, "该关卡8级解锁")]
    [InlineData(8, "请完成上一卷关卡")]
    public void A_volume_needs_its_level_and_the_volume_before(int level, string tip)
    {
        using var game = TestGame.InHub(account => account.Level(level).WinCampaign(1, throughLevel: 15));
        game.OpenVolume(2);
        Assert.Equal(tip, UIManager.instance.LastTip);
        // The lock stands for the player's level alone; the unfinished volume before is told by
        // the tip.
        Assert.Equal(level < 8, game.IsShowing("Volume2/Lock"));
        // 15 levels at 3 stars give 45, and 20 levels could give 60.
        Assert.Equal("45/60", game.Find("Volume1/Data/Star").Get<Label>().Text);
        Assert.Empty(game.Wire.Sent("/level/enterSection"));
    }

    [Fact]
    public void The_strip_shows_the_servers_stars_and_locks_what_lies_past_the_frontier()
    {
        using var game = TestGame.InHub(account => account.WinCampaign(1, throughLevel: 3, stars: 2));
        // A win noted by the client alone must not reach the strip: it brings neither stars nor
        // the Perfect mark.
        new LevelRecord(1, 6, 1).NoteWin(3, isPerfect: true);
        // The score of 5 is more than a banner can show and comes out as 3 stars; the next two
        // keep their 2.
        game.Wire.Edit(LevelList, data => data["levelList"]![0]!["score"] = 5);
        game.OpenVolume(1);
        Assert.Equal("3 2 2 0 locked locked", Strip(game, 6));
        Assert.False(game.IsShowing("Perfect"));

        game.TapLevel(5);
        Assert.Equal("请先完成前面关卡", UIManager.instance.LastTip);
        // A demand that can't be met, put on a level that is already won, brings up the second
        // reason for a refusal.
        Global_Data.Instance.SectionList[1].Unlock = 99;
        game.TapLevel(2);
        Assert.Equal("已实现的卦象不足", UIManager.instance.LastTip);
        Assert.Empty(game.Wire.Sent(EnterLevel));

        // With this toggle on, the level refused above is let through, and its request is the
        // first one sent.
        UIManager.instance.NoAD.IsOn = true;
        game.TapLevel(5);
        Assert.Single(game.Wire.Sent(EnterLevel));
    }

    [Fact]
    public void Another_difficulty_brings_its_own_levels()
    {
        using var game = TestGame.InHub(account => account.WinCampaign(1, throughLevel: 2));
        // Without levels of difficulty 3 the third button has nothing to open and answers with the
        // tip.
        Global_Data.Instance.SectionList.RemoveAll(level => level.Difficulty == 3);
        game.TapThrough("Fenzheng");
        game.Tap("Volume1");
        game.Run(1);
        game.TapThrough("DifficultyBtn1", "DifficultyBtn0", "DifficultyBtn2");
        Assert.Equal("敬请期待", UIManager.instance.LastTip);
        // The one list is the volume's own; the three taps on the difficulties have not asked for
        // another.
        Assert.Single(game.Wire.Sent(LevelList));

        // The list is lost, so neither the difficulty nor the banners may change. The same tap
        // succeeds below, when the reply comes.
        game.Wire.Drop(LevelList);
        game.TapThrough("DifficultyBtn1");
        Assert.Equal((0, "3 3 0"), (Global_Data.Instance.NowDifficulty, Strip(game, 3)));

        game.TapThrough("DifficultyBtn1");
        Assert.Equal("0 locked locked", Strip(game, 3));
        game.TapLevel(1);
        // The buttons count from 0 and the levels' difficulty from 1, so DifficultyBtn1 stands for
        // 2.
        Assert.Equal(2, War_Data.Instance.Now_Section_Data!.Difficulty);
    }

    [Fact]
    public void An_episode_keeps_its_number_at_a_harder_difficulty()
    {
        using var game = TestGame.InHub();
        game.OpenVolume(1);
        game.TapThrough("DifficultyBtn1");
        // The strip writes 話 and the battle 话, so the expected texts differ in that character
        // while the number stays the first.
        Assert.Equal("第一話", game.Hub.SectionPage.SectionButtonList[0].Node.Child<Label>("Num").Text);

        game.TapLevel(1);
        Assert.StartsWith("第一话", War_Data.Instance.WP.StoryName.Text);

        game.PlayStoredSolution();
        Assert.StartsWith("第一话", game.Find("GameResults_Panel").Child<Label>("Name/Text").Text);
    }

    [Fact]
    public void A_failed_request_costs_nothing_and_can_be_repeated()
    {
        using var game = TestGame.InHub();
        int stamina = Global_Data.Instance.physical;
        // The empty reply keeps the volume shut, and the tap on Volume1 below repeats the request.
        game.Wire.Empty("/level/enterSection");
        game.OpenVolume(1);
        game.TapThrough("Volume1");
        game.Wire.Drop(EnterLevel);
        game.TapLevel(1);
        // The stamina is compared after the lost request too: it may be taken just when the level
        // is really entered.
        Assert.Equal((game.Hub, stamina), (UIManager.instance.nowUI, Global_Data.Instance.physical));

        game.TapLevel(1);
        Assert.Equal("War_Panel", UIManager.instance.nowUI!.PanelName);
        // The repeated tap succeeds and costs 3 once, not a second time for the attempt that
        // failed.
        Assert.Equal(stamina - 3, Global_Data.Instance.physical);
    }

    /// <summary>
    /// Level 9 lies in the middle of the strip and level 20 at its end, where scrolling to the
    /// banner could overshoot.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(20)]
    public void After_a_battle_the_strip_shows_the_level_just_played(int level)
    {
        using var game = TestGame.InHub(account => account.Level(30).WinCampaign(1, throughLevel: level - 1));
        game.OpenVolume(1);
        game.StartLevel(level);
        Win(game);
        game.TapThrough("Back");
        // For level 9 the text ends with its 3 stars and the open level 10. For level 20 there is
        // no 21st banner, as Take stops at the end, so it ends with levels 19 and 20.
        Assert.EndsWith(level < 20 ? "3 0" : "3 3", Strip(game, level + 1));
        // 0 and 1 are the ends of the scroll range; a position outside would leave the strip
        // pulled past its edge.
        Assert.InRange(game.Hub.SectionPage.SectionView.HorizontalPosition, 0, 1);
        Assert.True(game.CanTap(game.Hub.SectionPage.SectionButtonList[level - 1].Node));
    }

    [Fact]
    public void Playing_on_into_the_next_volume_returns_to_its_strip()
    {
        using var game = TestGame.InHub(account => account.Level(30).WinCampaign(1, throughLevel: 19));
        game.OpenVolume(1);
        game.StartLevel(20);
        Win(game);
        // Level 20 is the last of volume 1, so going on enters the first level of volume 2, and
        // Back has to follow it there.
        game.TapThrough("Next", "Guo");
        Win(game);
        game.TapThrough("Back");
        Assert.Equal(("第二卷", "3 0 locked locked locked"), (game.Find("SectionName/Text").Get<Label>().Text, Strip(game, 5)));
    }

    [Fact]
    public void A_win_shows_also_when_the_player_comes_back_by_another_way()
    {
        using var game = TestGame.InHub(account => account.Level(30));
        game.OpenVolume(1);
        game.StartLevel(1);
        Win(game);
        // Shows the hub directly instead of tapping Back, so the strip can't rely on that button
        // to be refreshed.
        UIManager.instance.ShowUI("Main_Panel");
        Assert.Equal("3 0 locked", Strip(game, 3));
    }

    /// <summary>
    /// Skips the fighting and ends the battle as won, then waits until the result has been reported
    /// and shown.
    /// </summary>
    private static void Win(TestGame game)
    {
        War_Data.Instance.WP.EndBattle(won: true);
        game.RunUntilIdle();
    }

    /// <summary>The stars, or the lock, on the first banners.</summary>
    private static string Strip(TestGame game, int count) => string.Join(' ', game.Hub.SectionPage.SectionButtonList.Take(count)
        .Select(level => level.IsLocked ? "locked" : $"{level.Node.Child("AllStar").Children.Count(star => star.ActiveSelf)}"));
}
