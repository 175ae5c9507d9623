using Ruze.Server.Http;
using Ruze.Server.Profile;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Levels;

/// <summary>The life of a battle in either mode: stamina buys a log id, and one report of the result uses it up.</summary>
internal static class Battles
{
    /// <summary>More than one, since after a double tap the client may hold either id.</summary>
    internal const int OpenAttemptsKept = 4;

    public static object Enter(GameMode mode, Level level)
    {
        Stamina.Spend(mode.Call, level.Stamina);
        var attempt = new Attempt(mode.Call.Account.NewLogId(), level.Id, level.Stamina);
        mode.Progress.Attempts = [.. mode.Progress.Attempts.TakeLast(OpenAttemptsKept - 1), attempt];
        return Entered(attempt.LogId, level.Stamina);
    }

    /// <summary>
    /// Starting over is free and keeps the attempt, whose log id the client goes on using. A lesson that is replayed from the
    /// settings has no attempt and gets none, since nobody would ever report it.
    /// </summary>
    public static object Restart(GameMode mode, Level level) =>
        Entered(mode.Progress.Attempts.FindLast(open => open.LevelId == level.Id)?.LogId ?? "", stamina: 0);

    public static Attempt RequestedAttempt(GameMode mode)
    {
        var logId = mode.Call.Form.Text("levelLogId");
        return mode.Progress.Attempts.Find(open => open.LogId == logId) ?? throw new Refusal(Status.BattleUnknown);
    }

    public static object Finish(GameMode mode)
    {
        var (attempt, form) = (RequestedAttempt(mode), mode.Call.Form);
        form.Int("time");
        form.Int("step", min: -1);
        mode.Progress.Attempts.Remove(attempt);
        mode.Call.Account.DropsToDouble = null;
        return new { levelInfo = form.Flag("isFinishLevel") ? Win(mode, attempt) : Lose(mode, attempt) };
    }

    /// <summary>Pays a level's usual drops without a battle.</summary>
    public static Reward Sweep(GameMode mode, Level level)
    {
        Stamina.Spend(mode.Call, level.Stamina);
        return PayWin(mode, level, isFirst: false);
    }

    private static object Entered(string logId, int stamina) =>
        new { levelLogInfo = new { levelLogId = logId, spendPhysical = stamina } };

    /// <summary>A loss gives the stamina back: failing at a puzzle should cost nothing but another try.</summary>
    private static object Lose(GameMode mode, Attempt attempt)
    {
        mode.Call.Account.Purse.Add(Item.Stamina, attempt.Stamina);
        return new { recoverPhysical = attempt.Stamina };
    }

    private static object Win(GameMode mode, Attempt attempt)
    {
        var level = mode.Levels.Find(level => level.Id == attempt.LevelId) ?? throw new Refusal(Status.LevelNotOpen);
        var (stars, before) = (mode.ReportedStars(level), mode.ResultOf(level));
        var goalMet = stars == Level.MaxStars && level.Goal != "" && mode.Call.Form.OptionalText("storyCondition") == level.Goal;
        var goalMetBefore = before is { GoalMet: true };
        mode.Progress.Results[level.Id] = new LevelResult(Math.Max(stars, before?.Stars ?? 0), goalMet || goalMetBefore);
        return new
        {
            recoverPhysical = 0,
            reward = PayWin(mode, level, isFirst: before == null),
            storyReward = goalMet && !goalMetBefore ? Payout.Goods(mode.Call, Drop.Items(level.GoalReward)) : null,
        };
    }

    private static Reward PayWin(GameMode mode, Level level, bool isFirst)
    {
        var account = mode.Call.Account;
        foreach (var deed in mode.DeedsOfWin())
            account.Daily.Count(deed);
        account.DropsToDouble = Spoils.Roll(mode, level, isFirst);
        return Payout.WithExperience(mode.Call, account.DropsToDouble);
    }
}
