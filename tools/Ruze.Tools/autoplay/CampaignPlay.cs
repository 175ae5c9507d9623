using Ruze.Harness;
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

    /// <summary>Enough to see luck go past its ceiling, though not to see it fall from one volume to the next.</summary>
    private const int QuickRandomGames = 1_000;

    private const double MostLuckAfterVolume1 = 0.05;

    /// <summary>A handful of wins in all of a volume's games.</summary>
    private const double SamplingNoise = 0.00001;

    private readonly TableSet tables = new();

    public string Name => "campaign";

    public string Description => "Wins every campaign level with three stars and all goals, and measures luck.";

    public void Play(AutoplayRun run)
    {
        var levels = tables.All<SectionConfig>();
        foreach (var (index, level) in levels.Index())
            run.Attempt(new("level", $"level{level.Id}", index % QuickStride == 0), () => Win(level, run.Seed));
        run.Attempt(new("luck", "luck", IsQuick: true), () => MeasureLuck(levels, run.Seed, run.IsQuick));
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

    /// <summary>
    /// Millions of games are needed, so they are played on the search's model. Blind play hardly ever wins the late volumes;
    /// the eager kind, which never passes up a kill, still tells them apart. A quick measure holds only the ceiling.
    /// </summary>
    private void MeasureLuck(List<SectionConfig> levels, int seed, bool isQuick)
    {
        int games = isQuick ? QuickRandomGames : RandomGames;
        (double Blind, double Eager) before = (1, 1);
        var tooLucky = new List<int>();
        foreach (var volume in levels.GroupBy(level => level.ChapterId))
        {
            double Rate(bool isEager) =>
                volume.Average(level => new RandomPlay(LevelModel.Of(level, tables, seed), seed, isEager).WinRate(games));

            var (blind, eager) = (Rate(isEager: false), Rate(isEager: true));
            Console.WriteLine($"Volume {volume.Key}: random play wins {blind:0.0000%}, or {eager:0.0000%} taking every kill");
            bool falls = isQuick || (blind <= before.Blind + SamplingNoise && eager < before.Eager);
            if (!falls || (volume.Key > 1 && Math.Max(blind, eager) >= MostLuckAfterVolume1))
                tooLucky.Add(volume.Key);
            before = (blind, eager);
        }

        Require(tooLucky.Count == 0, $"Luck wins too often in volume {string.Join(" and ", tooLucky)}.");
    }
}
