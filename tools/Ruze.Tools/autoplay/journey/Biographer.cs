/*
 * Plays the levels on the bookshelf by tapping the game's own buttons. Fighting and sweeping both
 * begin in TurnTo, which brings the level's card to the centre, and end in LeaveResult, which
 * clears pop-ups before it taps the way out. In between, each checks the account, so a screen that
 * only looks right makes the run fail. BestToSweep changes nothing; it picks the level that a
 * caller hands to Sweep.
 */
using Ruze.Game.Ui.Hub.Biographies;
using Ruze.Harness;
using Ruze.Harness.Bot;
using Ruze.Server.Accounts;
using Ruze.Tables;
using static Ruze.Tools.Autoplay.AutoplayRun;

namespace Ruze.Tools.Autoplay.Journey;

/// <summary>Finds a level on the bookshelf, and has the bot fight it or sweeps it.</summary>
internal sealed class Biographer(TestGame game, Ways ways, TableSet tables)
{
    /// <summary>True for a win.</summary>
    public bool Fight(LieZhuanConfig level)
    {
        TurnTo(level);
        game.Tap("TiaoZhan");
        game.RunUntil(() => game.IsShowing("War_Panel"));
        bool won = new BattleBot(game).Play().Won;
        Require(won == game.Account.Biographies.Results.ContainsKey(level.Id), "The server has another outcome than the battle.");
        LeaveResult(won ? "Next" : "Back");
        return won;
    }

    /// <summary>The latest books pay best.</summary>
    public LieZhuanConfig? BestToSweep() => game.Account.Biographies.Results
        .Where(result => result.Value.Stars == LieZhuan_Button.MostStars)
        .Select(result => tables.Find<LieZhuanConfig>(result.Key)!)
        .LastOrDefault();

    public void Sweep(LieZhuanConfig level)
    {
        // Read before any tap, because the check below needs the purse as it was; an equal sum
        // counts as a failure.
        int silver = game.Account.Purse[Item.Money];
        TurnTo(level);
        game.TapThrough("SaoDang");
        Require(game.Account.Purse[Item.Money] > silver, $"Sweeping level {level.Id} has brought nothing.");
        LeaveResult("Back");
    }

    private void LeaveResult(string button)
    {
        ways.ClosePopUps();
        game.TapThrough(button);
    }

    private void TurnTo(LieZhuanConfig level)
    {
        // A repeated attempt at the same book skips the way through the town and turns the
        // carousel from where it stands.
        if (!game.IsShowing("TiaoZhan") || game.War.sectionIndex != level.ChapterId)
        {
            ways.Enter("LieZhuan");
            ways.Take(game.Find($"Book{level.ChapterId}"));
        }

        var carousel = game.Carousel;
        // Levels count from 1 and the carousel from 0. Level 5 with index 2 in the centre gives 5
        // - 1 - 2 = 2, so two taps on the card after the centre; a negative distance taps the card
        // before it.
        int distance = level.Level - 1 - carousel.NowIndex;
        for (int taps = 0; taps < Math.Abs(distance); taps++)
        {
            // NowIndex is read again for each tap, so the carousel must have come to rest before
            // the next one.
            game.Tap(carousel.LieZhuanButtonList[carousel.NowIndex + Math.Sign(distance)].Node);
            game.RunUntilIdle();
        }

        Require(carousel.CenterCard?.nowLieZhuanConfig.Id == level.Id, $"Level {level.Id} doesn't come to the centre.");
    }
}
