/*
 * Checks the biography levels on the server: earning stars, opening books, drawing buffs between
 * stages and sweeping won levels. Each test prepares an account by level and, where needed, past
 * wins, then plays by requests: Player.Place names a level, and player.Enter starts it and returns
 * the id that closing a stage or finishing the level needs.
 */
namespace Ruze.Server.Tests;

public sealed class BiographyTests : IDisposable
{
    private const string Enter = "/generalLevel/enterLevel", Sweep = "/generalLevel/wipeoutLevel";

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A win gives one star, 8 rounds or fewer a second and no losses a third: 8 with all alive is
    /// 3, 9 with all alive 2, 13 with a loss 1.
    /// </summary>
    [Theory]
    [InlineData(8, true, 3)]
    [InlineData(9, true, 2)]
    [InlineData(8, false, 2)]
    [InlineData(13, false, 1)]
    public void Stars_follow_from_rounds_and_survivors_and_a_win_lists_the_next_level(int step, bool allAlive, int stars)
    {
        var player = server.LogIn(account => account.Level(3));

        var result = Player.Result(player.Enter(Mode.Biography, 1, 1), true, step, allAlive, FixtureLevels.BiographyGoal);
        player.Do("/generalLevel/finishLevel", result);

        var list = player.Do("/generalLevel/getLevelList", new { type = 2, section = 1, difficulty = 1 });
        Assert.Equal([$"{stars}", "0"], list.Each("levelList", "score"));
        // extTarget comes only with the third star, and the next level, listed with 0 stars, has
        // none yet.
        Assert.Equal([stars == 3, false], list.List("levelList").Select(level => level["extTarget"] != null));
    }

    [Fact]
    public void Books_open_in_order_at_each_difficulty_except_for_the_holy_beasts()
    {
        var player = server.LogIn(account => account.Level(12).WinBiography(1));
        List<string> Books(int difficulty) =>
            player.Do("/generalLevel/loadSectionList", new { difficulty }).Each("sectionList", "section");

        Assert.Equal(["1", "2", "11"], Books(1));
        Assert.Equal(["1", "11"], Books(2));
        player.IsRefused("cursectionnotopen", Enter, Player.Place(Mode.Biography, 3, 1));
        // Being listed isn't being open: at level 12 book 11 and difficulty 2 appear in the lists,
        // but entering them is refused; at level 15 it works.
        player.IsRefused("cursectionnotopen", Enter, Player.Place(Mode.Biography, 11, 1));
        player.IsRefused("cursectionnotopen", Enter, Player.Place(Mode.Biography, 1, 1, difficulty: 2));

        player.Arrange(account => account.Level(15));
        player.Enter(Mode.Biography, 11, 1);
        player.Enter(Mode.Biography, 1, 1, difficulty: 2);
    }

    [Fact]
    public void A_stage_close_can_be_repeated_and_its_offer_redrawn_once()
    {
        var player = server.LogIn(account => account.Level(3));
        var close = new { levelLogId = player.Enter(Mode.Biography, 1, 1), part = 1 };

        var offer = player.Do("/generalLevel/finishLevelPart", close)["levelPartInfo"]!;
        Assert.Equal(3, offer.Each("buffList", "effectId").Distinct().Count());
        offer.List("buffList")[0].HasKeys("effectValue name des quality color iconName");
        // Closing the same stage again returns the same offer, so a repeated request can't draw
        // new buffs.
        Assert.Equal(offer.ToString(), player.Do("/generalLevel/finishLevelPart", close).Text("levelPartInfo"));

        var reroll = new { levelPartLogId = offer.Text("levelPartLogId") };
        var better = player.Do("/generalLevel/upgradeLevelPartBuff", reroll);
        // A redraw has no buffs of quality 1; asking twice returns the first redraw.
        Assert.DoesNotContain("1", better.Each("buffList", "quality"));
        Assert.Equal(better.ToString(), player.Do("/generalLevel/upgradeLevelPartBuff", reroll).ToString());
    }

    [Fact]
    public void A_sweep_needs_three_stars_player_level_six_and_stamina()
    {
        var player = server.LogIn(account => account.Level(5).WinBiography(1, 2, stars: 2).WinBiography(1, 1));

        // Level 1 has its three stars, so the refusal is for the player level of 5.
        player.IsRefused("wipeoutlevelnotenough", Sweep, Player.Place(Mode.Biography, 1, 1));
        player.Arrange(account => account.Level(6).Set(Item.Stamina, 9));
        player.IsRefused("wipeoutstarsnotenough", Sweep, Player.Place(Mode.Biography, 1, 2));
        // 9 stamina pays for one sweep but not for a second.
        Assert.NotEmpty(player.Do(Sweep, Player.Place(Mode.Biography, 1, 1)).Drops("levelInfo.reward.dropList"));
        player.IsRefused("physicalnotenough", Sweep, Player.Place(Mode.Biography, 1, 1));
    }
}
