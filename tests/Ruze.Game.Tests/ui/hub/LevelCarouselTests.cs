/*
 * Exercises the carousel of levels inside a biography book: where it opens, how taps, drags and
 * the wheel turn it, and what stops a challenge or a sweep. InFirstBook prepares a level 6 player
 * and opens Book1; most tests then act and finish with AssertAtRestOn, which checks the layout
 * around the centred card. Card indexes start at 0 while level numbers start at 1, so card 3 is
 * level 4. Requests are dropped, emptied or replaced on the wire to reach the failure paths.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Server.Arranging;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class LevelCarouselTests
{
    private const string LevelList = "/generalLevel/getLevelList";
    private const string EnterLevel = "/generalLevel/enterLevel";

    /// <summary>
    /// In the star string "-" is a closed card and a digit an open one. Three wins with two stars
    /// give "2 2 2 0": the fourth card is open but unplayed and stands in the centre. After ten
    /// wins there is no next level, so the last card, index 9, is taken.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0 - - - - - - - - -")]
    [InlineData(3, 3, "2 2 2 0 - - - - - -")]
    [InlineData(10, 9, "2 2 2 2 2 2 2 2 2 2")]
    public void A_book_opens_at_the_level_after_the_last_one_won(int won, int center, string stars)
    {
        using var game = InFirstBook(account => account.WinBiography(1, won, stars: 2));
        var cards = game.Carousel.LieZhuanButtonList;
        Assert.Equal(stars, string.Join(' ', cards.Select(card => card.IsOpen ? $"{card.Stars}" : "-")));
        AssertAtRestOn(game, center);
    }

    [Fact]
    public void The_levels_stand_in_the_order_of_their_numbers_wherever_their_rows_stand()
    {
        using var game = TestGame.AtBookshelf(account => account.Veteran(6));
        var backwards = GameConfigDataBase.GetConfigDatas<LieZhuanConfig>().OrderByDescending(row => row.Id).ToList();
        // The rows are reversed before the book is opened, so the cards can only come out as 1 to
        // 10 if they are sorted by Level.
        GameConfigDataBase.Tables.Replace(backwards);
        game.TapThrough("Book1");
        Assert.Equal(Enumerable.Range(1, 10), game.Carousel.LieZhuanButtonList.Select(card => card.nowLieZhuanConfig.Level));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(1)]
    [InlineData(6)]
    public void A_tapped_card_comes_to_the_centre_and_nothing_else_works_meanwhile(int card)
    {
        // Three wins put card 3 in the centre, so the rows cover a neighbour, a card two places to
        // the left and a closed one three places to the right.
        using var game = InFirstBook(account => account.WinBiography(1, 3));
        game.Tap($"Content/{card}");
        game.Tap("TiaoZhan");
        // After half a second the turn is still under way and the name frame hidden; by 0.7
        // seconds it must have ended, whatever the distance.
        game.Run(0.5f);
        Assert.False(game.IsShowing("NameFrame"));

        game.Run(0.2f);
        AssertAtRestOn(game, card);
        Assert.Empty(game.Wire.Sent(EnterLevel));
    }

    /// <summary>
    /// A long pull to the left still moves one level only. A pull to the right has nowhere to go
    /// from the first card, a mainly vertical one is ignored, and 15 units are too short to count.
    /// </summary>
    [Theory]
    [InlineData(-900, 300, 1)]
    [InlineData(300, 0, 0)]
    [InlineData(-100, 300, 0)]
    [InlineData(-15, 0, 0)]
    public void One_press_moves_one_level_at_most_and_only_sideways(float right, float up, int center)
    {
        using var game = InFirstBook();
        game.Drag(Vector2.Zero, new Vector2(right, up), frames: 40);
        game.RunUntilIdle();
        AssertAtRestOn(game, center);
    }

    [Fact]
    public void A_swipe_that_follows_its_card_is_no_tap_and_the_wheel_turns_too()
    {
        using var game = InFirstBook();
        // With card 0 in the centre, card 2 stands at x = 320 + 180 * 2 = 680 and slides to 500 as
        // card 1 is centred. Press and release thus both lie on card 2, which would become the
        // centre if this counted as a tap.
        game.Drag(new Vector2(680, 60), new Vector2(500, 60), frames: 40);
        game.RunUntilIdle();
        AssertAtRestOn(game, 1);

        game.Wheel(game.Find("Ground"), notches: -1);
        game.RunUntilIdle();
        AssertAtRestOn(game, 2);
    }

    /// <summary>
    /// Fixes the order of the checks: closed level, empty line-up, fewer than three stars, player
    /// level below 6. Each row except the last also fails a later check, so swapping two of them
    /// changes the tip.
    /// </summary>
    [Theory]
    [InlineData("TiaoZhan", 3, 6, 2, false, "该列传未解锁")]
    [InlineData("TiaoZhan", 3, 6, 0, false, "当前上阵的武将数为0")]
    [InlineData("SaoDang", 2, 5, 0, false, "当前上阵的武将数为0")]
    [InlineData("SaoDang", 2, 5, 0, true, "需要3星通关方可扫荡")]
    [InlineData("SaoDang", 3, 5, 0, true, "需要主公6级以上方可扫荡")]
    public void The_first_obstacle_is_named(string button, int stars, int playerLevel, int card, bool hasLineUp, string tip)
    {
        using var game = InFirstBook(account =>
            account.Level(playerLevel).WinBiography(1, 1, stars: stars).LineUp(hasLineUp ? [3] : []));
        // Drops the requests made while opening the book, so an empty list shows that the refusal
        // needed no server.
        game.Wire.Requests.Clear();
        game.TapThrough($"Content/{card}", button);
        Assert.Equal(tip, UIManager.instance.LastTip);
        Assert.Empty(game.Wire.Requests);
    }

    [Fact]
    public void A_refused_challenge_costs_nothing_and_can_be_repeated()
    {
        using var game = InFirstBook(account => account.Set(Item.Stamina, 4));
        // Three failures in a row: 4 stamina where 5 will do later, an empty reply, and a reply
        // with an incomplete levelLogInfo, which throws. Even the last must not deduct its
        // spendPhysical.
        game.TapThrough("TiaoZhan");
        game.Wire.Empty(EnterLevel);
        game.TapThrough("TiaoZhan");
        game.Wire.Answer(EnterLevel, new JsonObject { ["levelLogInfo"] = new JsonObject { ["spendPhysical"] = 5 } });
        Assert.Throws<PlayException>(() => game.TapThrough("TiaoZhan"));
        Assert.Equal(4, Global_Data.Instance.physical);

        game.Arrange(account => account.Set(Item.Stamina, 5));
        game.TapThrough("TiaoZhan");
        Assert.True(game.IsShowing("War_Panel"));
        Assert.Equal((GameType.LIEZHUAN_PLAY, 1), (game.War.gameType, game.War.LieZhuanGuanKaIndex));
    }

    [Fact]
    public void Without_the_level_list_nothing_can_be_played_but_the_way_back_works()
    {
        using var game = InFirstBook();
        game.Wire.Drop(LevelList);
        // The list was already loaded once, so the book is left and entered again to meet the
        // dropped reply. The drop covers one request; the next visit loads normally.
        game.TapThrough("Back", "Book1", "TiaoZhan", "SaoDang");
        Assert.Empty(game.Carousel.LieZhuanButtonList);
        Assert.Empty(game.Wire.Sent(EnterLevel));

        game.TapThrough("Back", "Book1");
        AssertAtRestOn(game, 0);
    }

    [Fact]
    public void The_line_up_screen_leads_back_to_the_same_level()
    {
        using var game = InFirstBook(account => account.WinBiography(1, 3));
        // Card 1 is not where the book opens after three wins, which is card 3, so finding it
        // centred again shows that the choice was kept.
        game.TapThrough("Content/1", "BuZhen");
        Assert.True(game.IsShowing("BuZhen_Panel"));

        game.TapThrough("Back");
        AssertAtRestOn(game, 1);
    }

    private static TestGame InFirstBook(Action<AccountSetup>? arrange = null)
    {
        // The delegates run in order, so arrange can override what Veteran set; a null arrange
        // adds nothing. The caller has to dispose the game.
        var game = TestGame.AtBookshelf((account => account.Veteran(6)) + arrange);
        game.TapThrough("Book1");
        return game;
    }

    /// <summary>
    /// At rest the centred card's own node is the only inactive one, and NameFrame shows its
    /// level's name. The others stand at full scale, 500, 680, 860 and so on from the middle,
    /// negative on the left.
    /// </summary>
    private static void AssertAtRestOn(TestGame game, int center)
    {
        var cards = game.Carousel.LieZhuanButtonList;
        Assert.Equal(Global_Data.Instance.GetLanguage(cards[center].nowLieZhuanConfig.Name), game.Reads("NameFrame/Text"));
        Assert.Equal([cards[center]], cards.Where(card => !card.Node.ActiveSelf));
        foreach (var (index, card) in cards.Index().Where(entry => entry.Index != center))
        {
            float x = Math.Sign(index - center) * (320 + (180 * Math.Abs(index - center)));
            Assert.Equal(x, card.Node.LocalToCanvas(Vector2.Zero).X, tolerance: 0.1f);
            Assert.Equal(Vector2.One, card.Node.Scale);
        }
    }
}
