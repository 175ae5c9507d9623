/*
 * Leads one player from the tutorials through a route of volumes and books, and owns the helpers
 * that fight, train, shop and keep the diary. Walk takes the legs in order: it checks the gate,
 * wins the levels still open, lets the keen player sweep, and closes with EndLeg, which spends the
 * gains. Before each fight or sweep Afford makes sure of the stamina, waiting if it must. All
 * helpers act on the same game, and the current place is kept for notes and error messages.
 */
using Ruze.Game.Data;
using Ruze.Game.Framework.Panels;
using Ruze.Harness;
using Ruze.Tables;
using static Ruze.Tools.Autoplay.AutoplayRun;

namespace Ruze.Tools.Autoplay.Journey;

/// <summary>
/// Decides what a sensible player does next. He reads his account where a person would read the screens, but changes it
/// through the pointer only.
/// </summary>
internal sealed class Traveller
{
    private const float FrameSeconds = 0.25f;
    private const int MostTries = 12, LossesBeforeGrinding = 2, SweepsAfterLosing = 6, ShortLegs = 3;

    private readonly TableSet tables = new();
    private readonly TestGame game;
    private readonly bool isKeen;
    private readonly Diary diary;
    private readonly Ways ways;
    private readonly Campaigner campaigner;
    private readonly Biographer biographer;
    private readonly Trainer trainer;
    private readonly Errands errands;
    /// <summary>
    /// Set before each step that can fail, so that Whereabouts and the note on a wait name the
    /// level at which the journey stands.
    /// </summary>
    private string place = "the tutorials";

    /// <summary>
    /// The order matters: the diary takes its starting time from the game when it is made, and the
    /// helpers below need the diary or the ways.
    /// </summary>
    public Traveller(TestGame game, bool isKeen)
    {
        (this.game, this.isKeen) = (game, isKeen);
        (game.FrameSeconds, game.IsPatient) = (FrameSeconds, true);
        diary = new Diary(game);
        ways = new Ways(game);
        campaigner = new Campaigner(game, ways);
        biographer = new Biographer(game, ways, tables);
        trainer = new Trainer(game, ways, tables, diary);
        errands = new Errands(game, ways, tables, diary);
    }

    public string Whereabouts() => $"In {place}, at {UIManager.instance.nowUI?.Node.Name}";

    /// <summary>
    /// The first legs of the whole way, with their gates: far enough to meet level 7's script, a new general, the troops and
    /// a sweep. The keen player sweeps away his stamina once without waiting for the hour.
    /// </summary>
    public void GoAShortWay()
    {
        Learn();
        Walk(Leg.Route(tables, beastsLast: !isKeen).Take(ShortLegs), keenSweepsAtOnce: true);
        // Sweep gives 0 when no level qualifies, so this proves that a sweep was really made, for
        // the modest player too.
        Require(Sweep(1) == 1, "No level of the books so far has three stars, so none can be swept.");
        diary.Close();
    }

    public void GoAllTheWay()
    {
        Learn();
        Walk(Leg.Route(tables, beastsLast: !isKeen), keenSweepsAtOnce: false);
        diary.Close();
        // Applies to both players: at the end of the route the account must hold each general in
        // the table.
        var strangers = tables.All<HeroConfig>().Select(general => general.Id).Except(game.Account.Generals.Keys).ToList();
        Require(strangers.Count == 0, $"These generals have never joined: {string.Join(", ", strangers)}.");
    }

    private void Walk(IEnumerable<Leg> legs, bool keenSweepsAtOnce)
    {
        foreach (var leg in legs)
        {
            place = $"{leg}";
            // The gate is checked before anything is tapped, so a shortage of experience is
            // reported as such and not as a missing button.
            Require(game.Account.Level >= leg.Gate, $"It opens at level {leg.Gate}; all before it gave {game.Account.Level}.");
            if (leg.IsBook)
                WinBook(leg.Number);
            else
                WinVolume(leg.Number);
            if (isKeen && (keenSweepsAtOnce || diary.HasPlayedAnHour))
                SweepAwayTheStamina();
            EndLeg($"{leg}");
        }
    }

    private void Learn()
    {
        game.LogIn();
        new Novice(game).FinishTutorials();
        EndLeg("tutorials");
    }

    private void WinVolume(int volume)
    {
        var levels = tables.All<SectionConfig>().Where(level => level.ChapterId == volume && level.Difficulty == 1);
        // ExceptBy reads the won levels once, when the loop starts. Wins made during the loop
        // therefore neither disturb it nor drop a level from it.
        foreach (var level in levels.ExceptBy(game.Account.Campaign.Results.Keys, level => level.Id))
        {
            place = $"volume {volume}, level {level.Level}";
            Afford(Packed.ToInt(level.Spend));
            campaigner.Win(level);
            diary.Count("won");
        }
    }

    private void WinBook(int book)
    {
        var levels = tables.All<LieZhuanConfig>().Where(level => level.ChapterId == book && level.Difficulty == 1);
        foreach (var level in levels.ExceptBy(game.Account.Biographies.Results.Keys, level => level.Id))
        {
            place = $"book {book}, level {level.Level}";
            Win(level);
        }
    }

    /// <summary>
    /// Trains, pays and fights until the level is won. Training comes before each attempt, so that
    /// the yield of earlier sweeps is put to use.
    /// </summary>
    private void Win(LieZhuanConfig level)
    {
        for (int tries = 1; ; tries++)
        {
            trainer.Train();
            Afford(Packed.ToInt(level.Spend));
            bool won = biographer.Fight(level);
            diary.Count(won ? "won" : "lost");
            if (won)
            {
                if (tries > 1)
                    diary.Note($"{place} took {tries} attempts");
                return;
            }

            // The twelfth loss throws here before any more sweeping, so sweeps follow losses 2, 4,
            // 6, 8 and 10: at most 30 for one level.
            Require(tries < MostTries, $"Lost {tries} times by {diary.LineUp()}.");
            if (tries % LossesBeforeGrinding == 0)
                Sweep(SweepsAfterLosing);
        }
    }

    /// <summary>Stamina grows only below its ceiling, so it is spent before a rest.</summary>
    private void SweepAwayTheStamina()
    {
        // The stamina is compared with the cost first, so Afford inside Sweep has no reason to
        // wait and the loop ends once the remainder is too small.
        while (biographer.BestToSweep() is { } level && Global_Data.Instance.physical >= Packed.ToInt(level.Spend))
            Sweep(1);
    }

    /// <summary>Gives how many sweeps were made: none until a level has three stars.</summary>
    private int Sweep(int times)
    {
        int sweep = 0;
        // The level is chosen again for each sweep. Unlike SweepAwayTheStamina, this loop may rest
        // for stamina in between, as Afford waits when it runs short.
        for (; sweep < times && biographer.BestToSweep() is { } level; sweep++)
        {
            Afford(Packed.ToInt(level.Spend));
            biographer.Sweep(level);
            diary.Count("swept");
        }

        return sweep;
    }

    /// <summary>
    /// Stamina is read from what the game shows, not from the account. One rest has to be enough:
    /// if the cost is still out of reach after it, the run fails rather than waiting again.
    /// </summary>
    private void Afford(int stamina)
    {
        if (Global_Data.Instance.physical >= stamina)
            return;

        ways.GoToTown();
        diary.WaitForStamina(place);
        Require(Global_Data.Instance.physical >= stamina, "The stamina has not grown back.");
    }

    /// <summary>
    /// Errands come first, so that what they bring can be spent at once. Troops are drilled before
    /// the generals train and so have first call on the silver and stones. The milestone comes last
    /// because it compares the shown figures with the account after all the spending.
    /// </summary>
    private void EndLeg(string name)
    {
        if (isKeen)
        {
            errands.RunAll();
            trainer.SpendSouls();
            trainer.DrillTroops();
        }

        trainer.Train();
        ways.GoToTown();
        diary.Milestone(name);
    }
}
