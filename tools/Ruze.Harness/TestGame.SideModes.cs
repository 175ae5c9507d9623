using Ruze.Game.Ui.Hub.Biographies;
using Ruze.Game.Ui.Hub.Versus;
using Ruze.Server.Arranging;

namespace Ruze.Harness;

// The screens from which biographies and versus matches are entered.
public sealed partial class TestGame
{
    public LevelCarousel Carousel => UIManager.instance.Panel<LieZhuan_Panel>()?.Carousel
        ?? throw new PlayException("The biographies have not been shown yet.");

    /// <summary>At the books, come from the hub.</summary>
    public static TestGame AtBookshelf(Action<AccountSetup> arrange)
    {
        var game = LoggedIn(arrange);
        game.TapThrough("LieZhuan");
        return game;
    }

    /// <summary>From the books to the levels of one of them.</summary>
    public void OpenBook(int book, int difficulty = 1)
    {
        TapThrough($"D{difficulty}");
        Find("BookPageView").Get<ScrollView>().Reveal(Find($"Book{book}"));
        TapThrough($"Book{book}");
    }

    /// <summary>From the hub and back: sweeps one of the levels of the first book, which must have been won.</summary>
    public void SweepFirstBook(int level)
    {
        TapThrough("LieZhuan", "Book1");
        Carousel.JumpTo(level);
        TapThrough("SaoDang");
        LeaveTheBook();
    }

    /// <summary>From a book's levels, or from a battle's result screen, back to the hub.</summary>
    public void LeaveTheBook()
    {
        CollectRewards();
        if (IsShowing("LieZhuanResults_Panel"))
            TapThrough("Back");
        TapThrough("Back", "Back");
    }

    /// <summary>At the opponent list, come from the hub, with the account of <see cref="WithArmy"/>.</summary>
    public static TestGame AtVersusScreen(Action<AccountSetup>? arrange = null)
    {
        var game = WithArmy(arrange: arrange);
        game.TapThrough("DingLi");
        return game;
    }

    /// <summary>The rows that the list of the open versus tab shows.</summary>
    public List<T> VersusRows<T>() where T : Component =>
        [.. Find("Scroll View").GetAllBelow<T>().Where(row => row.Node.ActiveInHierarchy)];

    /// <summary>Challenges the opponent of that row, and returns as the intro plays.</summary>
    public void ChallengeOpponent(int row)
    {
        Tap(VersusRows<RankingItem>()[row].Fire.Node);
        RunUntil(() => IsShowing("War_Panel"));
        Run(1);
    }

    /// <summary>Decides the running battle as it stands, and waits for the result screen to be filled.</summary>
    public void DecideBattle(bool won, bool playedOut = true)
    {
        War.WP.EndBattle(won, playedOut);
        RunUntilIdle();
    }
}
