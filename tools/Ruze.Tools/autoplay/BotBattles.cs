using Ruze.Harness;
using Ruze.Harness.Bot;
using Ruze.Server.Arranging;
using Ruze.Server.Rewards;
using Ruze.Tables;
using Ruze.Tools.Books;
using static Ruze.Tools.Autoplay.AutoplayRun;

namespace Ruze.Tools.Autoplay;

/// <summary>Single battles of the bot, each from a login of its own, so that the seed alone repeats it.</summary>
internal static class BotBattles
{
    private const float FrameSeconds = 0.25f;

    /// <param name="level">It is open to the player, whatever his army.</param>
    /// <param name="army">The human side.</param>
    /// <param name="seed">For all chance.</param>
    /// <param name="draft">Puts rows that aren't in the tables yet into the server's and the client's.</param>
    public static Trial Biography(LieZhuanConfig level, Army army, int seed, Action<TableSet>? draft = null)
    {
        var tables = new TableSet();
        draft?.Invoke(tables);
        Action<AccountSetup> arrange = account => account.WinBiography(level.ChapterId, level.Level - 1, level.Difficulty);
        using var game = TestGame.LoggedIn(army.SetUp + arrange, seed, server: options => options with { Tables = tables });
        draft?.Invoke(GameConfigDataBase.Tables);
        game.FrameSeconds = FrameSeconds;
        game.EnterBiography(level);

        var report = Finish(game, "LieZhuanResults_Panel");
        var record = game.Account.Biographies.Results.GetValueOrDefault(level.Id);
        Require(report.Won == (record != null), $"The server doesn't have the battle as {(report.Won ? "won" : "lost")}.");
        return new Trial(level, army, report, record?.Stars ?? 0, record?.GoalMet == true);
    }

    /// <param name="army">Below the versus level, the player rises to it first, as a developer can.</param>
    public static BattleReport Versus(Boards board, Army army, int seed)
    {
        using var game = TestGame.LoggedIn(army.SetUp, seed, dev: true);
        game.FrameSeconds = FrameSeconds;
        game.RiseToLevel(GameConfigDataBase.Tables.LevelFor(Feature.Versus));
        game.EnterVersus(board: board);
        return Finish(game, "PVPResults_Panel");
    }

    private static BattleReport Finish(TestGame game, string resultScreen)
    {
        var report = new BattleBot(game).Play();
        Require(game.IsShowing(resultScreen), "The battle has ended without its result screen.");
        return report;
    }
}
