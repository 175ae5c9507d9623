using System.CommandLine;
using Ruze.Harness;

namespace Ruze.Tools.Kills;

/// <summary>Kills a playing game again and again, and holds what it leaves behind against what was confirmed.</summary>
internal sealed class KillsVerb : IVerb
{
    /// <summary>Then a new data folder begins, in turns with a newcomer and with a veteran.</summary>
    private const int KillsPerFolder = 20;

    private readonly Option<int> count = new("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
    private readonly Option<int> seed = new("--seed") { Description = "For all chance.", DefaultValueFactory = _ => 1 };

    public Command Build()
    {
        var verb = new Command("kills", "Kills the game at random moments; nothing confirmed may be lost or paid twice.")
        {
            count, seed,
        };
        verb.SetAction(arguments => Run(arguments.GetValue(count), new Random(arguments.GetValue(seed))));
        return verb;
    }

    private static int Run(int kills, Random random)
    {
        var tally = new Tally();
        foreach (var (index, series) in Enumerable.Range(0, kills).Chunk(KillsPerFolder).Index())
        {
            var folder = Directory.CreateTempSubdirectory("ruze-kills-");
            try
            {
                PlaySeries(folder.FullName, series.Length, isVeteran: index % 2 == 1, random, tally);
                folder.Delete(recursive: true);
            }
            catch (PlayException fault)
            {
                tally.Failed++;
                Console.WriteLine($"FAILED on {folder.FullName}, which is kept: {fault.Message}");
            }
        }

        Console.WriteLine(tally);
        return tally.Failed == 0 ? 0 : 1;
    }

    private static void PlaySeries(string folder, int kills, bool isVeteran, Random random, Tally tally)
    {
        var ledger = new Ledger(tally);
        var now = new ManualTime().GetUtcNow();
        for (int kill = 0; kill < kills; kill++)
        {
            // Hours pass between two starts, so stamina comes back and days turn.
            now += TimeSpan.FromHours(random.Next(3, 9));
            ledger.Audit(folder, Victim.Run(folder, now, random.Next(), isVeteran, Moment.Draw(random)));
            tally.Passed++;
        }

        Victim.Run(folder, now.AddHours(3), random.Next(), isVeteran, Moment.AfterTheLogin);
    }
}
