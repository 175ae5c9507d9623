/*
 * Compares the tools' LevelModel with the real game and tests the solver that searches it.
 * PlaySideBySide makes each random move in both and compares board, steps left, unmet goals and
 * the end after every one, so a difference shows at the move that causes it. The solver is tried
 * on a small level made up in the test, with goals that call for more steps or can't be met.
 */
using Ruze.Engine.Core;
using Ruze.Harness;
using Ruze.Tables;
using Ruze.Tools.Levels.Model;
using Ruze.Tools.Levels.Search;

namespace Ruze.Tools.Tests.Levels;

/// <summary>
/// The stars are only fair if the model that was searched is the game that is played, off the solution's path too.
/// </summary>
public sealed class ModelTests
{
    private const int Seed = 5;

    private readonly TableSet tables = new();

    [Fact]
    public void Random_play_goes_the_same_way_in_the_model_and_in_the_game()
    {
        using var game = TestGame.LoggedIn(account => account.FinishTutorials());
        game.FrameSeconds = 0.25f;
        foreach (var level in tables.All<SectionConfig>().Where(level => level.Difficulty == 2))
            PlaySideBySide(game, level);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("1:402>405-1", 2)]
    [InlineData("2:401-402", 2)]
    [InlineData("2:401-402|4:1", null)]
    public void The_solver_finds_the_fewest_steps_that_also_meet_the_goals(string goals, int? steps)
    {
        // 401 can take both rebels in one chain, 4 > 16 > 18; 402 can take either, but not both at once.
        var level = new SectionConfig
        {
            MapSize = 1,
            Order = "401>402>405",
            Info = "4:401|10:402|9:405|17:405",
            ConditionFinish = "1:401.402",
            ConditionInfo = "1.2.3",
            StoryCondition = goals,
        };

        var findings = new Solver().Solve(LevelModel.Of(level, tables, Seed), mostSteps: 3, width: 1000);

        // The two findings are separate: where the goals can't all be met Best is null, yet the
        // fewest steps to win remain 1.
        Assert.Equal(steps, findings.Best?.Steps);
        Assert.Equal(1, findings.FewestStepsToWin);
    }

    /// <summary>
    /// Has to give the same text as the game's own BoardText: occupied cells only, as id:piece, in
    /// the order of the grid.
    /// </summary>
    private static string BoardText(LevelModel model, Position position) => string.Join('|', model.Grid.Cells
        .Where(cell => position.Board[cell] != 0)
        .Select(cell => $"{model.Grid.IdOf(cell)}:{model.IdOf(position.Board[cell])}"));

    private void PlaySideBySide(TestGame game, SectionConfig level)
    {
        var model = LevelModel.Of(level, tables, Seed);
        // The level's id is added to the seed, so levels are played differently but each the same
        // way in every run. Levels whose id divides by 4 get a player who is not eager.
        var player = new RandomPlay(model, Seed + level.Id, isEager: level.Id % 4 != 0);
        var (war, position) = (game.War, model.Start);
        game.EnterStory(level);
        game.ReadOn();
        // Set only after the level is entered and its talk read, so that nothing drawn until then
        // shifts the numbers. The model starts from the same seed, and both must draw alike from
        // here on.
        Chance.Rules = new RandomSource(Seed);

        var next = player.Choose(position);
        for (int actions = 0; actions < 40 && next is { } move; actions++)
        {
            model.Play(ref position, move);
            game.PlayStoryMove(model.Grid.IdOf(move.From), model.Grid.IdOf(move.To));
            // Chosen before the comparison, because a position without a next move can also count
            // as over. The loop ends when there is none, or after 40 moves.
            next = model.Victory.IsWon(position) ? null : player.Choose(position);

            // A player who is walled in has steps left, and only the restart button.
            bool isOver = model.Victory.IsWon(position) || model.Victory.IsLost(position)
                || (next is null && position.Steps >= model.Budget);
            int unmetGoals = war.StoryConditionList.Count(goal => !goal.GetFinish());
            Assert.Equal(
                (level.Id, BoardText(model, position), model.Budget - position.Steps, model.Goals.Unmet(position), isOver),
                (level.Id, game.BoardText(), war.NowStep, unmetGoals, war.WP.IsOver));
        }
    }
}
