/*
 * Compares the memory of a child process that plays for long with that of one that only shows an
 * empty window. Take runs in the parent and asks for both; Sit is the long child's work and sends
 * its numbers back through ChildProcess.Report under the names that Take looks up.
 */
using System.CommandLine;
using System.Diagnostics;
using Ruze.Desktop.Window;
using Ruze.Game;
using Ruze.Harness;
using Ruze.Harness.Bot;
using Ruze.Tables;

namespace Ruze.Tools.Bench;

/// <summary>
/// The resident memory of one long sitting, server included: the <see cref="Tour"/>, then battle after battle through
/// all the books, with a versus match now and then.
/// </summary>
internal sealed class Memory : IMeasurement, IVerb
{
    public const string Peak = "peak";

    private const string Verb = "long-sitting", Early = "early", Late = "late";
    private const int EarlyBattles = 10, Battles = 200, VersusEvery = 5, LevelThatOpensAll = 50;

    /// <summary>Drawing every frame would take a quarter of an hour, and fill the caches no further.</summary>
    private const int DrawnInBattle = 12;

    /// <summary>
    /// With peaks of 300 MB and 120 MB the first figure is 2.5 empty windows. A step from 200 MB to
    /// 215 MB makes the second 7.5 %, and a fall counts like a rise. Each reading has a single
    /// round, so its range equals its median.
    /// </summary>
    public IEnumerable<Figure> Take(Rig rig)
    {
        double empty = ChildProcess.Ask(EmptyWindowVerb.Name, rig)[Peak];
        var sitting = ChildProcess.Ask(Verb, rig);
        yield return new Figure(
            $"the most memory ({sitting[Peak]:0} MB)", Reading.Of([sitting[Peak] / empty], "empty windows"), AtMost: 3);
        yield return new Figure(
            $"its change from battle {EarlyBattles} ({sitting[Early]:0} MB) to {Battles} ({sitting[Late]:0} MB)",
            Reading.Of([100 * Math.Abs((sitting[Late] / sitting[Early]) - 1)], "%"),
            AtMost: 10);
    }

    public Command Build() => BenchVerb.Hidden(Verb, Sit);

    /// <summary>
    /// EmptyWindowVerb reports through here too, so both sides of the ratio are measured alike. The
    /// peak covers the process only up to this call, which therefore comes last.
    /// </summary>
    public static void ReportPeak()
    {
        using var process = Process.GetCurrentProcess();
        ChildProcess.Report(Peak, process.PeakWorkingSet64 / 1e6);
    }

    private static void Sit(bool software)
    {
        using var window = new GameWindow(software, Rig.Size);
        window.Presenter.RunUnpaced();
        using var game = TestGame.FromLoadingScreen(Tour.Veteran);
        GameApp.WarmUpInBackground();
        game.FrameSeconds = 0.25f;
        game.AfterFrame = window.DrawStage;
        foreach (var stop in Tour.Stops)
            stop.Open(game);

        int frames = 0;
        // Replaces the drawing of every frame that the tour used. The count runs on from battle to
        // battle.
        game.AfterFrame = () =>
        {
            if (++frames % DrawnInBattle == 0)
                window.DrawStage();
        };
        var levels = GameConfigDataBase.GetConfigDatas<LieZhuanConfig>();
        for (int battle = 1; battle <= Battles; battle++)
        {
            // Spreads the battles over the whole list. Dividing by Battles + 1 keeps the index
            // below Count even for the last battle.
            Fight(game, battle % VersusEvery == 0 ? null : levels[battle * levels.Count / (Battles + 1)]);
            // Battles 10 and 200 are both versus matches, so the two samples follow the same kind
            // of battle. This is the memory held now, not the peak.
            if (battle is EarlyBattles or Battles)
                ChildProcess.Report(battle == Battles ? Late : Early, Environment.WorkingSet / 1e6);
        }

        ReportPeak();
    }

    /// <summary>A versus match where there is no level.</summary>
    private static void Fight(TestGame game, LieZhuanConfig? level)
    {
        game.Arrange(account => account.Level(LevelThatOpensAll));
        if (level is null)
        {
            game.EnterVersus();
        }
        else
        {
            // Counts the levels before this one as won; for a first level that is 0.
            game.Arrange(account => account.WinBiography(level.ChapterId, level.Level - 1, level.Difficulty));
            game.EnterBiography(level);
        }

        new BattleBot(game).Play();
        game.ForgetWhatHappened();
    }
}
