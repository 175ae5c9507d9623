/*
 * Plays through the main screens with the administrator flag off and checks that the log holds no
 * info line but the one from loading. TestGame starts at the loading screen so that the login is
 * covered too.
 */
using Ruze.Game.Net.Loading;
using Ruze.Harness.Bot;

namespace Ruze.Game.Tests.Framework;

public sealed class LogGateTests
{
    /// <summary>A player's log holds what a bug report needs; the rest is for an administrator.</summary>
    [Fact]
    public void Without_the_administrator_flag_a_sitting_logs_only_the_start_warnings_and_errors()
    {
        using var game = TestGame.FromLoadingScreen(account => account.Level(20).Money(100_000).LineUp(3, 4, 7).FinishTutorials());
        Global_Data.Instance.canLogic = false;
        game.LogIn();
        game.TapThrough("DingLi", "AllButton", "DailyRank", "YesterdayRank", "HistoryButton", "FormationButton", "FreeButton");
        game.ChallengeOpponent(0);
        new BattleBot(game).Play();
        game.TapThrough("Back", "Back");
        game.TapThrough("Bazaar", "Offer1", "BoxHave_PopUp/BG", "Back");
        game.TapThrough("Roster", "QiangHua", "ShengJi", "JueXing", "Back");
        game.TapThrough("Mission", "QianDaoButton", "Back");

        // Warnings and errors are left out of the comparison; only info lines are held to the
        // rule.
        var said = game.LogEntries.Where(entry => entry.Level == LogLevel.Info).Select(entry => entry.Message).ToList();
        Assert.Equal([LoadingUI.DoneLine], said);

        // The same buttons with the flag on do write a line, which shows that the flag caused the
        // silence above.
        Global_Data.Instance.canLogic = true;
        game.TapThrough("DingLi", "AllButton");
        Assert.Contains(game.LogLines, line => line.Contains("rankList"));
    }
}
