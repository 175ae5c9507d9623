/*
 * Tests whole battles fought by the bot. Play offers two random games for each board and seed,
 * which only have to end, and then one game for each biography level, which Prove checks for being
 * winnable and, late on, for being too hard for beginners. The games leave their deeds and first
 * tries in two lists, from which Summarise prints its figures once all have been offered, unless a
 * single game was asked for.
 */
using Ruze.Harness;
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
    /// <summary>
    /// Holds no retries, so the summary shows how a level goes at the first attempt.
    /// </summary>
    private readonly List<Trial> firstTries = [];
    private readonly List<string> deeds = [];

    public string Name => "battles";

    public string Description =>
        "Fights both modes on every board with random line-ups, and wins every biography level with the army expected there.";

    public void Play(AutoplayRun run)
    {
        foreach (int seed in Enumerable.Range(run.Seed, run.Seeds))
        {
            foreach (var board in Enum.GetValues<Boards>())
                PlayAtRandom(run, board, seed);
        }

        // The index counts all rows, played or not, so a quick run meets the same ones each time:
        // 0, 41, 82 and so on.
        foreach (var (index, level) in tables.All<LieZhuanConfig>().Index())
        {
            var army = ArmyAt(level);
            string kind = army.LineUp.Count == FullLineUp ? "biography beyond the starting line-up" : "biography";
            // Biography games use the first seed only; more seeds add random battles, not further
            // rounds of these.
            run.Attempt(new(kind, $"biography{level.Id}", index % QuickStride == 0), () => Prove(level, army, run.Seed));
        }

        if (run.IsWhole)
            Summarise();
    }

    /// <summary>Who wins doesn't matter: these battles only have to end.</summary>
    private void PlayAtRandom(AutoplayRun run, Boards board, int seed)
    {
        // Only the first seed's games are quick, which still gives a quick run one of each kind
        // for every board.
        bool isQuick = seed == run.Seed;
        run.Attempt(new($"versus on {board}", $"versus{board}{seed}", isQuick), () =>
            deeds.AddRange(BotBattles.Versus(board, RandomArmy(board, seed).Army, seed).Deeds));
        run.Attempt(new($"random biography on {board}", $"random{board}{seed}", isQuick), () =>
        {
            var (level, army) = RandomArmy(board, seed);
            deeds.AddRange(BotBattles.Biography(level, army, seed).Report.Deeds);
        });
    }

    /// <summary>The army expected at a random level of the board, made of random generals.</summary>
    private (LieZhuanConfig Level, Army Army) RandomArmy(Boards board, int seed)
    {
        // Seed and board alone fix the level and the generals, so a failed game can be repeated:
        // seed 2 on the board of value 1 starts from 7.
        var random = new Random((seed * 3) + (int)board);
        // The table counts boards from 1 and as text, the enum from 0. A board without levels
        // makes the pick below throw, which fails the attempt.
        var levels = tables.All<LieZhuanConfig>().FindAll(level => level.MapType == $"{(int)board + 1}");
        var level = levels[random.Next(levels.Count)];
        var generals = tables.All<HeroConfig>().ToArray();
        random.Shuffle(generals);
        var expected = ArmyAt(level);
        // Each slot keeps everything but its general. Shuffling, rather than drawing one by one,
        // keeps a table row from being used twice.
        var lineUp = expected.LineUp.Zip(generals, (veteran, other) => veteran with { General = other });
        return (level, expected with { LineUp = [.. lineUp] });
    }

    private void Prove(LieZhuanConfig level, Army army, int seed)
    {
        var first = BotBattles.Biography(level, army, seed);
        // Noted before the check, so that lost first tries count in the summary as well.
        firstTries.Add(first);
        // Evaluated lazily: nothing is fought here, and the check below stops at the first win.
        // With seed 1, a level lost throughout is fought with seeds 1 to 5.
        var retries = Enumerable.Range(seed + 1, MostTries - 1).Select(next => BotBattles.Biography(level, army, next));
        Require(first.Won || retries.Any(retry => retry.Won), $"Lost {MostTries} times by {army}.");

        // Beginners get the expected player level, so that this battle tests the line-up and not
        // the level.
        var beginners = Career.StartingArmy(tables) with { PlayerLevel = army.PlayerLevel };
        if (army.LineUp.Count == FullLineUp)
            Require(!BotBattles.Biography(level, beginners, seed).Won, "Won by the starting line-up.");
    }

    private Army ArmyAt(LieZhuanConfig level) => Career.ArmyAt(tables, level.ChapterId, level.Level, level.Difficulty);

    private void Summarise()
    {
        // Skill deeds are totalled with a count of distinct types, the others tallied one by one.
        // A lookup gives an empty sequence for a missing key, so a run without skills needs no
        // special case.
        var isSkill = deeds.ToLookup(deed => deed.StartsWith("skill"));
        var tally = isSkill[false].CountBy(deed => deed).Select(deed => $"{deed.Key} {deed.Value}");
        var skills = isSkill[true].ToList();
        Console.WriteLine($"At random: {string.Join(", ", tally)}, skill {skills.Count} of {skills.Distinct().Count()} types");
        Console.WriteLine("First tries: difficulty, book, won, three stars, goal met by chance, wear, rounds, army on entering");
        // Groups keep the order in which they first appeared, so books follow the table, and First
        // gives the army of the earliest level tried.
        foreach (var book in firstTries.GroupBy(trial => (trial.Level.Difficulty, trial.Level.ChapterId)))
        {
            Console.WriteLine(
                $"{book.Key.Difficulty} {book.Key.ChapterId,3} {book.Count(trial => trial.Won),3}/{book.Count(),-2} "
                + $"{book.Count(trial => trial.Stars == 3),3} {book.Count(trial => trial.GoalMet),3} "
                + $"{book.Average(trial => trial.Report.Wear),4:0%} {book.Average(trial => trial.Report.Rounds),5:0.0}  "
                + book.First().Army);
        }
    }
}
