using Ruze.Harness.Bot;
using Ruze.Tools.Autoplay;
using Ruze.Tools.Books.Design;

namespace Ruze.Tools.Books;

/// <summary>Lets the bot fight a level again and again, and nudges the enemy's might until the level bites as planned.</summary>
internal sealed class Tuner(BookTables books, int battles)
{
    private const float LeastMight = 0.5f, MostMight = 2.6f;

    /// <summary>Wear grows with about the 1.7th power of the might.</summary>
    private const float Response = 1 / 1.7f;

    /// <summary>A line-up that is wiped out would have lost still more.</summary>
    private const float WearOfADefeat = 1.2f, LeastWear = 0.08f;

    /// <summary>The share of its hit points that the expected army should lack at the worst moment.</summary>
    public static float PlannedWear(Tale tale, int difficulty)
    {
        float byDifficulty = difficulty switch { 1 => 0.2f, 2 => 0.32f, _ => 0.44f };
        float byBook = (difficulty == 1 ? 0.018f : 0.012f) * (tale.Book - 1);
        bool isFinale = tale.Level == (tale.Book == BookFiles.Books ? 5 : 10);
        return byDifficulty + byBook + (0.006f * tale.Level) + (isFinale ? 0.04f : 0);
    }

    public Balance Tune(Tale tale, int difficulty, Balance? known)
    {
        float might = (known ?? Balance.Untried).Might, planned = PlannedWear(tale, difficulty);
        var trials = new List<(float Might, BattleReport Report)>();
        for (int battle = 1; battle <= battles; battle++)
        {
            var report = Fight(tale, difficulty, might, battle);
            trials.Add((might, report));

            // Ever smaller steps average the luck away; an earlier tuning counts as two battles.
            float wear = report.Won ? Math.Max(LeastWear, report.Wear) : WearOfADefeat;
            float step = Response / (battle + (known is null ? 0 : 2));
            might = Math.Clamp(might * MathF.Pow(planned / wear, step), LeastMight, MostMight);
        }

        var rounds = from trial in trials
                     where trial.Report.Won
                     select trial.Report.Rounds * MathF.Sqrt(might / trial.Might);
        return new Balance(might, rounds.DefaultIfEmpty(Balance.Untried.Rounds).Average());
    }

    private BattleReport Fight(Tale tale, int difficulty, float might, int battle)
    {
        var level = books.Make(tale, difficulty, Balance.Untried with { Might = might });

        // Far from the seeds of autoplay, which should not merely repeat the battles that the levels were fitted to.
        return BotBattles.Biography(level.Row, books.ArmyAt(tale, difficulty), 1_000_000 + battle, level.PutInto).Report;
    }
}
