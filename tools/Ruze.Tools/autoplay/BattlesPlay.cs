using Ruze.Harness;
using Ruze.Harness.Bot;
using Ruze.Tables;
using Ruze.Tools.Books;
using static Ruze.Tools.Autoplay.AutoplayRun;

namespace Ruze.Tools.Autoplay;

internal sealed class BattlesPlay : IAutoplay
{
    /// <summary>A stride through the table that meets every difficulty, and early and late books.</summary>
    private const int QuickStride = 41;

    /// <summary>The bot doesn't learn, so it may need luck where a player would change his plan.</summary>
    private const int MostTries = 5;

    /// <summary>A level is late when the army expected there has filled every slot.</summary>
    private const int FullLineUp = 6;

    private readonly TableSet tables = new();
    private readonly List<(LieZhuanConfig Level, BattleReport Report)> firstTries = [];

    public string Name => "battles";

    public string Description =>
        "Fights both modes on every board with random line-ups, and wins every biography level with the army expected there.";

    public void Play(AutoplayRun run)
    {
        foreach (int seed in Enumerable.Range(run.Seed, run.IsQuick ? 1 : run.Seeds))
        {
            foreach (var board in Enum.GetValues<Boards>())
                PlayAtRandom(run, board, seed);
        }

        foreach (var level in tables.All<LieZhuanConfig>().Where((_, index) => !run.IsQuick || index % QuickStride == 0))
            run.Attempt($"biography{level.Id}", () => Prove(level, run.Seed));
        if (!run.IsQuick)
            Summarise();
    }

    /// <summary>Who wins doesn't matter: these battles only have to end.</summary>
    private void PlayAtRandom(AutoplayRun run, Boards board, int seed)
    {
        var random = new Random((seed * 3) + (int)board);
        var levels = tables.All<LieZhuanConfig>().FindAll(level => level.MapType == $"{(int)board + 1}");
        var level = levels[random.Next(levels.Count)];
        var generals = tables.All<HeroConfig>().ToArray();
        random.Shuffle(generals);
        var expected = ArmyAt(level);
        var army = new Army(
            Math.Max(expected.PlayerLevel, 5), [.. expected.LineUp.Zip(generals, (veteran, other) => veteran with { General = other })]);

        run.Attempt($"versus{board}{seed}", () => BotBattles.Versus(board, army, seed));
        run.Attempt($"random{board}{seed}", () => BotBattles.Biography(level, army, seed));
    }

    private void Prove(LieZhuanConfig level, int seed)
    {
        var army = ArmyAt(level);
        var first = BotBattles.Biography(level, army, seed);
        firstTries.Add((level, first));
        bool isWon = first.Won || Enumerable.Range(seed + 1, MostTries - 1).Any(next => BotBattles.Biography(level, army, next).Won);
        Require(isWon, $"Lost {MostTries} times by {army}.");

        var beginners = Career.StartingArmy(tables) with { PlayerLevel = army.PlayerLevel };
        Require(army.LineUp.Count < FullLineUp || !BotBattles.Biography(level, beginners, seed).Won, "Won by the starting line-up.");
    }

    private Army ArmyAt(LieZhuanConfig level) => Career.ArmyAt(tables, level.ChapterId, level.Level, level.Difficulty);

    private void Summarise()
    {
        foreach (var book in firstTries.GroupBy(entry => (entry.Level.Difficulty, entry.Level.ChapterId)))
        {
            var reports = book.Select(entry => entry.Report).ToList();
            Console.WriteLine(
                $"Difficulty {book.Key.Difficulty}, book {book.Key.ChapterId,2}: at the first try {reports.Count(report => report.Won)} "
                + $"of {reports.Count} won, {reports.Count(report => report is { Won: true, Fallen: 0 })} without loss; "
                + $"wear {reports.Average(report => report.Wear):0%}, {reports.Average(report => report.Rounds):0.0} rounds; "
                + $"entered by {ArmyAt(book.First().Level)}");
        }
    }
}
