/*
 * Covers the shelf of biographies: the progress and locks on the books, the two difficulties and
 * the way to the chests. The shelf draws its books from the server's list at BookList, which the
 * tests drop or replace, and the chosen difficulty is held in Global_Data. Refusals are read from
 * the last tip, and the absence of requests shows that the client decided them alone.
 */
using Ruze.Game.Ui.Hub.Biographies;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class BookshelfTests
{
    private const string BookList = "/generalLevel/loadSectionList";

    [Fact]
    public void A_book_shows_its_progress_or_its_lock_or_neither()
    {
        // Book 1 counts as won as well: its ten levels at 2 stars make 20 of 30, while two levels
        // of book 2 make 4.
        using var game = TestGame.AtBookshelf(account => account.Veteran(15).WinBiography(2, throughLevel: 2, stars: 2));
        Assert.Equal("20/30 4/30 0/10", game.Reads("Book1/Progress/Stars", "Book2/Progress/Stars", "Book2/Progress/Goals"));
        Assert.Equal("0/15 0/5", game.Reads("Book11/Progress/Stars", "Book11/Progress/Goals"));
        // Book3 is the case between: it has no lock, but no progress to show either.
        Assert.False(game.IsShowing("Book3/Lock") || game.IsShowing("Book3/Progress"));
        Assert.Equal("主公17級解鎖", game.Reads("Book6/Lock/Text"));
    }

    /// <summary>
    /// Level 5 is too low for book 2 although it is listed, book 1 is refused because the list is
    /// empty, and D2 asks for level 13.
    /// </summary>
    [Theory]
    [InlineData("Book2", new[] { 1, 2 }, "该关卡6级解锁")]
    [InlineData("Book1", new int[0], "该列传未解锁")]
    [InlineData("D2", new[] { 1 }, "该难度13级解锁")]
    public void What_is_locked_says_why_and_asks_nothing(string button, int[] listedBooks, string tip)
    {
        using var game = TestGame.AtBookshelf(account => account.Veteran(5));
        var books = listedBooks.Select(book =>
            new JsonObject { ["section"] = book, ["totalScore"] = 0, ["totalExtTarget"] = "0" });
        game.Wire.Answer(BookList, new JsonObject { ["sectionList"] = new JsonArray([.. books]) });
        // Going into a book and back makes the shelf read its list again, which puts the answer
        // set above in place.
        game.TapThrough("Book1", "Back");
        // What was sent while setting up is forgotten, so the check below sees just the taps that
        // follow. D1 is already chosen and has to stay silent too.
        game.Wire.Requests.Clear();

        game.TapThrough(button, "D1");

        Assert.Equal(tip, UIManager.instance.LastTip);
        Assert.Empty(game.Wire.Requests);
    }

    [Fact]
    public void The_difficulty_changes_only_with_the_servers_list_and_holds_until_the_screen_is_left()
    {
        using var game = TestGame.AtBookshelf(account => account.Veteran(13).WinBiography(1));
        // With the reply lost, the difficulty stays at 1 and the stars stay those of the easier
        // books.
        game.Wire.Drop(BookList);
        game.TapThrough("D2");
        Assert.Equal((1, "30/30"), (Global_Data.Instance.liezhuan_difficulty, game.Reads("Book1/Progress/Stars")));

        // This time the list arrives. Book 2 still waits for book 1, since the win at the first
        // difficulty doesn't count here.
        game.TapThrough("D2", "Book2");
        Assert.Equal($"请完成当前难度的{LieZhuan_Panel.zhangName[0]}", UIManager.instance.LastTip);
        game.TapThrough("Book1");
        Assert.Equal(1001, game.Carousel.CenterCard!.nowLieZhuanConfig.Id);
        game.TapThrough("Back");
        // Closing a book keeps the harder difficulty, where nothing has been won: 0/30 and not
        // 30/30.
        Assert.Equal("0/30", game.Reads("Book1/Progress/Stars"));

        // Leaving the shelf itself does reset it, so the easier progress is back.
        game.TapThrough("Back", "LieZhuan");
        Assert.Equal("30/30", game.Reads("Book1/Progress/Stars"));
    }

    [Fact]
    public void The_chests_are_the_biographies_own_and_lead_back_to_the_books()
    {
        using var game = TestGame.AtBookshelf(account => account.Veteran(6).WinBiography(1));
        Assert.True(game.IsShowing("PingXing/Red"));

        game.TapThrough("PingXing");
        // Ten levels at 3 stars make the 30, which is the biographies' total and not the
        // campaign's.
        Assert.Equal("30", game.Reads("Total/Text"));
        game.TapThrough("Back");

        Assert.True(game.CanTap(game.Find("Book1")));
        // No chest was claimed; looking at them is enough to put the red mark out.
        Assert.False(game.IsShowing("PingXing/Red"));
    }
}
