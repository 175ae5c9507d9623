using Ruze.Harness;
using Ruze.Server.Accounts;
using Ruze.Server.Arranging;
using Ruze.Tables;
using Ruze.Tools.Levels.Model;
using Ruze.Tools.Levels.Search;
using static Ruze.Tools.Autoplay.AutoplayRun;

namespace Ruze.Tools.Autoplay;

/// <summary>Each level starts from a login of its own, so that a failure can be played again alone.</summary>
internal sealed class CampaignPlay : IAutoplay
{
    /// <summary>A stride through the table that meets every volume and every difficulty.</summary>
    private const int QuickStride = 13;

    private const int PlayerLevel = 20;
    private const int RandomGames = 20_000;
    private const double MostLuckAfterVolume1 = 0.05;

    private readonly TableSet tables = new();

    public string Name => "campaign";

    public string Description => "Wins every campaign level with three stars and all goals, and measures how often random play wins.";

    public void Play(AutoplayRun run)
    {
        var levels = tables.All<SectionConfig>();
        foreach (var level in levels.Where((_, index) => !run.IsQuick || index % QuickStride == 0))
            run.Attempt($"level{level.Id}", () => Win(level, run.Seed));
        if (!run.IsQuick)
            run.Attempt("luck", () => MeasureLuck(levels, run.Seed));
    }

    private static void Win(SectionConfig level, int seed)
    {
        using var game = TestGame.LoggedIn(account => Reach(account, level), seed);
        game.FrameSeconds = 0.1f;
        game.OpenVolume(level.ChapterId);
        game.TapThrough($"DifficultyBtn{level.Difficulty - 1}");
        game.TapLevel(level.Level);
        game.PlayStoredSolution();

        Require(game.IsShowing("GameResults_Panel"), $"The solution leaves the battle open at {game.BoardText()}.");
        var record = game.Account.Campaign.Results.GetValueOrDefault(level.Id);
        Require(record?.Stars == 3, $"The server has noted {record?.Stars ?? 0} stars.");
        Require(record!.GoalMet, "The server has not noted the goals as met.");
    }

    private static void Reach(AccountSetup account, SectionConfig level)
    {
        account.Level(PlayerLevel).FinishTutorials();
        for (int volume = 1; volume <= level.ChapterId; volume++)
            account.WinCampaign(volume, volume < level.ChapterId ? int.MaxValue : level.Level - 1, level.Difficulty);
    }

    /// <summary>Millions of games are needed to tell the late volumes apart, so they are played on the search's model.</summary>
    private void MeasureLuck(List<SectionConfig> levels, int seed)
    {
        double before = 1;
        var faults = new List<string>();
        foreach (var volume in levels.GroupBy(level => level.ChapterId))
        {
            double rate = volume.Average(level => RandomPlay.WinRate(LevelModel.Of(level, tables, seed), RandomGames, seed));
            Console.WriteLine($"Volume {volume.Key}: random play wins {rate:0.0000%} of {volume.Count() * RandomGames} games");
            if (rate >= before || (volume.Key > 1 && rate >= MostLuckAfterVolume1))
                faults.Add($"Luck wins volume {volume.Key} too often.");
            before = rate;
        }

        Require(faults.Count == 0, string.Join(' ', faults));
    }
}
