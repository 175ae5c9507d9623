/*
 * Casts every type the factory knows, once as the human and once as the computer, on boards
 * scattered from a seed. Sweep repeats Cast over the crowds; Cast builds the board, starts the
 * shipped row, taps at random for the human and lets the skill finish. No particular outcome is
 * expected, only that the screen is tidy, the views are at rest and the price was paid exactly
 * once or not at all.
 */
using Ruze.Game.Battle.Skills;

namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>Casts every skill for both sides on seeded boards, from nearly empty to full.</summary>
public class SkillSweepTests
{
    /// <summary>
    /// G is missing from Friends because it names the caster. Scatter takes letters by n / 2, so a
    /// crowd of more than 50 pieces would run past the end of Friends.
    /// </summary>
    private const string Friends = "ABCDEFHIJKLMNOPQRSTUVWXYZ", Enemies = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>The cross has 33 cells.</summary>
    private static readonly (Boards Board, int Pieces)[] Crowds =
        [(Boards.Wide, 2), (Boards.Cross, 8), (Boards.Square, 16), (Boards.Wide, 24), (Boards.Cross, 32), (Boards.Cross, 33)];

    public static TheoryData<int> Types => [.. JiNengFactory.Types];

    [Theory]
    [MemberData(nameof(Types))]
    public void The_humans_skill_ends_or_is_given_up_and_pays_once(int type) => Sweep(type, byComputer: false);

    [Theory]
    [MemberData(nameof(Types))]
    public void The_computers_skill_ends_or_is_refused_and_pays_once(int type) => Sweep(type, byComputer: true);

    private static void Sweep(int type, bool byComputer)
    {
        int casts = 0;
        // Each of the six crowds is played once. If none of them allowed a cast, further seeds
        // follow until one does or 30 have been tried.
        for (int seed = 0; seed < Crowds.Length || (casts == 0 && seed < 5 * Crowds.Length); seed++)
            casts += Cast(type, byComputer, seed) ? 1 : 0;
        Assert.True(casts > 0, "The skill was never cast.");
    }

    private static bool Cast(int type, bool byComputer, int seed)
    {
        var random = new Random((type * 100) + seed);
        var (shape, count) = Crowds[seed % Crowds.Length];
        using var board = new SkillBoard(Scatter(shape, count, random), byComputer, shape);
        board.Game.FrameSeconds = 0.1f;
        // The rules draw from the seed too, so a failing type and seed can be replayed exactly.
        Chance.Rules = new RandomSource(seed);
        var row = SkillBoard.ShippedRow(type);

        board.Start(row);
        if (!byComputer)
            TapAtRandom(board, random);
        // This must be read before Finish, after which no skill is pending. A human's skill that
        // was given up is already gone here.
        bool launched = board.Pending != null;
        board.Finish();

        SkillCase.AssertTidy(board);
        AssertPaid(board, row, launched);
        SkillCase.AssertViewsAtRest(board);
        return launched;
    }

    private static void AssertPaid(SkillBoard board, JiNengConfig row, bool launched)
    {
        bool isAttack = row.Id == row.Type;

        // A computer whose skill has spent its last action point passes at once, which takes half a round off.
        float cooled = board.Game.War.Now_Player == board.Side ? 0 : 0.5f;
        // A cooldown of 3 reads 2.5 if the turn has passed, otherwise 3.
        Assert.Equal(launched ? Packed.ToInt(row.CD) - cooled : 0, board.Caster.JiNengCDindex);
        Assert.Equal(launched && isAttack, board.Caster.isNormalAttack);
        // Action points are left unchecked for other launched skills, since one such as 18 spends
        // them itself.
        if (isAttack || !launched)
            Assert.Equal(SkillBoard.StartingPower - (launched ? 1 : 0), board.Side.Power);

        // Some skills earn anger by killing, and so does a strategist's attack; none of these pieces is one.
        int left = Math.Max(0, SkillBoard.StartingAnger - (launched && !isAttack ? row.Power : 0));
        bool killed = board.Pieces.Values.Any(piece => piece.isDie);
        Assert.InRange(board.Side.Anger, left, killed || cooled > 0 ? board.Game.War.MaxAnger : left);
    }

    /// <summary>Every cell, holes too, many times over; then the confirm button; then the skill is given up.</summary>
    private static void TapAtRandom(SkillBoard board, Random random)
    {
        bool IsWaiting() => board.Pending is { jiNengState: not JiNengState.Launch };
        // One tap may only open the next choice, so the whole board is gone through several times.
        // TakeWhile asks before each tap and stops as soon as the skill launches.
        for (int round = 0; round < 8 && IsWaiting(); round++)
        {
            foreach (var cell in board.Game.War.Map_ButtonList.OrderBy(_ => random.Next()).TakeWhile(_ => IsWaiting()))
                EventCenter.Broadcast(eEventType.JINNENG_TOUCH, cell);
        }

        // Confirming comes first, so that a skill waiting only for the button is cast; giving up
        // then ends one that still lacks a choice.
        EventCenter.Broadcast(eEventType.JINNENG_SURE);
        EventCenter.Broadcast(eEventType.JINNENG_GIVEUP);
    }

    private static string Scatter(Boards shape, int count, Random random)
    {
        int width = shape == Boards.Wide ? 9 : 7;
        string[] cells = [.. Enumerable.Repeat(".", width * 7)];
        // The cross lacks a 2 by 2 block in each corner: 49 − 16 = 33 cells. Dividing by 7 is
        // right there, as only the wide board has 9 columns.
        var playable = Enumerable.Range(0, cells.Length)
            .Where(i => shape != Boards.Cross || i / 7 is > 1 and < 5 || i % 7 is > 1 and < 5);
        foreach (var (n, cell) in playable.OrderBy(_ => random.Next()).Take(count).Index())
        {
            string hp = random.Next(3) == 0 ? "30" : "", protection = random.Next(6) == 0 ? "!" : "";
            cells[cell] = n == 0 ? "G" : $"{(n % 2 == 1 ? Enemies : Friends)[n / 2]}{hp}{protection}";
        }

        return string.Join('/', cells.Chunk(width).Select(row => string.Join(' ', row)));
    }
}
