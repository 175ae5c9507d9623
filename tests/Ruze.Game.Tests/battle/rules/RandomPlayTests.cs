/*
 * Plays random taps on random boards and checks after them that pieces, cells and counters still
 * agree. Each test gives ForSeeds a way to build a game from a random source; ForSeeds then taps,
 * waits for the board to unlock and calls AssertSound. Boards, rules and taps all come from the
 * one seed, so a failing seed can be played again.
 */
using CsCheck;
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules;

/// <summary>Whatever is tapped, on whatever board, the state stays sound and nothing throws.</summary>
public sealed class RandomPlayTests
{
    private const int Taps = 150;

    /// <summary>
    /// Holds at least one rule of each number from 1 to 16, with kinds and counts small enough to
    /// come up on a random board.
    /// </summary>
    private static readonly string[] SomeRules =
    [
        "1:2^2", "2:0^1", "3:2", "4:3^1", "5:4", "6:1", "7:1-3.5", "8:14", "9:0^2", "9:1^3", "10:2^1-4", "10:3^1-5<0", "11:1^2",
        "12:2^1-(3.4)", "13:1^3", "14:3", "15:3^1-2", "16:4-5",
    ];

    [Fact]
    public void Random_taps_keep_a_story_board_sound() => ForSeeds(random =>
    {
        var board = (Boards)random.Next(3);
        string Effects() =>
            string.Join('|', Cells(random, 9).Select(cell => $"{cell}:{random.Next(1, 9)}:0:{random.Next(1, 5)}"));
        // The 999 steps exceed the number of taps, so running out of steps cannot end a game
        // early. Effects is called twice to give two different sets.
        var puzzle = new Puzzle(string.Join('|', Cells(random, 18).Select(cell => $"{cell}:{random.Next(1, 7)}")))
        {
            Board = board,
            Steps = 999,
            Effects = Effects(),
            NextEffects = Effects(),
            Types = { [6] = random.Next(7).ToString() },
        };
        // Kinds 1 to 5 get two rules each, possibly the same one twice, which tests doubled rules
        // too. Kind 6 has a random type instead.
        for (int kind = 1; kind <= 5; kind++)
            puzzle.Rules[kind] = string.Join('|', random.GetItems(SomeRules, 2));
        return TestGame.InPuzzle(puzzle, random.Next());
    });

    [Fact]
    public void Random_taps_keep_a_two_sided_board_sound() => ForSeeds(random =>
    {
        // The first of each side outlasts the test, so that the referee lets it run.
        var game = TestGame.InBattle((Boards)random.Next(3), Cells(random, 16).Select((cell, i) =>
            (cell, (Spear(hp: i < 2 ? 1e6f : 70) with { Side = i % 2 }).OfTroop(random.Next(1, 5)))));
        foreach (var cell in Cells(random, 3).Select(game.Cell))
            cell.BuffList.Add(MapBuffFactory.PKCreateMB(cell, 4, "", "9")!);
        return game;
    });

    /// <summary>
    /// Runs on one thread, because the game keeps shared state in statics such as
    /// UIManager.instance and Global_Data.Instance, which parallel runs would mix up.
    /// </summary>
    private static void ForSeeds(Func<Random, TestGame> setUp) => Gen.Int.Sample(iter: 12, threads: 1, assert: seed =>
    {
        var random = new Random(seed);
        using var game = setUp(random);
        game.FrameSeconds = 0.5f;
        for (int tap = 0; tap < Taps; tap++)
        {
            game.TapCell(NextCell(game.War, random).Id);
            // About one tap in five is followed by the next without a pause, so that taps also
            // arrive while the board is still busy.
            if (random.Next(5) == 0)
                continue;

            // Soundness is judged only when the board is unlocked, since a piece in motion is not
            // yet at the place of its cell.
            game.RunUntil(() => !game.War.MapLock);
            AssertSound(game.War);
            // Without a refill now and then, a side could run out of points and have its later
            // taps refused.
            if (game.War.IsTwoSided && random.Next(4) == 0)
                game.War.Now_Player.UpdatePower(3);
        }
    });

    /// <summary>Cells that all three boards have.</summary>
    private static IEnumerable<int> Cells(Random random, int count) =>
        Enumerable.Range(1, 33).OrderBy(_ => random.Next()).Take(count).ToList();

    /// <summary>Mostly a cell within reach of the selected piece, since a blind tap seldom does anything.</summary>
    private static Map_Button NextCell(War_Data war, Random random)
    {
        var choice = war.PlayableCells.ToList();
        // Two cells along each way are enough: the first can be stepped onto, the second reached
        // by a jump.
        if (war.Now_Player.Now_MapButton is { Piece: not null } selected && random.Next(6) > 0)
            choice = [.. Ways.All.SelectMany(way => selected.Line(way).Take(2))];
        return choice[random.Next(choice.Count)];
    }

    private static void AssertSound(War_Data war)
    {
        Assert.All(war.ChessList, piece =>
        {
            // The link must hold in both directions, so two pieces claiming one cell fail here.
            Assert.Same(piece, piece.MB.Piece);
            Assert.False(piece.MB.IsHole);
            Assert.True(Vector2.Distance(piece.Position, piece.MB.Position) < 0.01f, $"The view of {piece.MB.Id} strays.");
        });
        // The loop above starts from the pieces and would miss a cell that still holds a removed
        // one; equal counts rule that out.
        Assert.Equal(war.ChessList.Count, war.Map_ButtonList.Count(cell => cell.HaveChess()));
        Assert.All(war.PlayerList, side =>
        {
            Assert.InRange(side.Power, 0, Player.MaxPower);
            Assert.InRange(side.Anger, 0, war.MaxAnger);
        });
    }
}
