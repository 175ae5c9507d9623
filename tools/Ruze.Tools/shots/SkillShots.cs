/*
 * Plays every entry of two tables on a fresh SkillBoard and photographs it at set moments. For a
 * skill, the taps lead to the choice, the last tap launches it, the cut-in runs out, and then the
 * moments of the effect are counted. Normal attacks are timed from their tap, without a cut-in.
 * One more attack is made by the computer's side and needs no tap.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills;
using Ruze.Harness;

namespace Ruze.Tools.Shots;

/// <summary>The cut-in, and every skill and normal attack in the middle of its choice and of its effect.</summary>
internal sealed class SkillShots : IShotSeries
{
    /// <summary>G stands on 33. <see cref="SkillBoard"/> has the notation.</summary>
    private const string Board = ". / . . . a / . . A500 . b / . c . G d . . / . . e . . . / . . . B . f";

    /// <summary>
    /// Time from the launch to the start of the effect, which is the zero point of the moments in
    /// Casts.
    /// </summary>
    private const float CutInSeconds = 1.8f;

    /// <summary>The type, the taps, and the moments to photograph, in seconds from the start of the effect.</summary>
    private static readonly (int Type, string Taps, float[] Moments)[] Casts =
    [
        (1, "a", [0.14f]),
        (2, "d", [0.16f]),
        (3, "23", [0.4f, 1.05f]),
        (4, "c", [0.06f]),
        (5, "c", [0.14f]),
        (6, "c 45 b 11", [1.1f]),
        (7, "A", [0.3f]),
        (8, "", [1.2f]),
        (9, "c b", [0.24f]),
        (10, "35 ok", [0.7f]),
        (11, "", [0.5f]),
        (12, "d", [0.3f]),
        (13, "d", [0.08f, 0.3f]),
        (14, "b", [0.25f, 0.65f]),
        (15, "c", [0.5f]),
        (16, "", [1]),
        (17, "12 45", [0.4f, 0.95f]),
        (18, "23", [0.22f, 0.6f]),
        (19, "36", [0.45f]),
        (20, "", [1.15f]),
        (21, "23", [0.35f]),
        (22, "", [0.2f, 1]),
        (23, "c c b", [0.14f, 0.3f]),
        (24, "f", [0.8f, 2]),
        (25, "", [1.1f]),
        (26, "23", [0.26f, 0.42f]),
        (27, "", [0.35f]),
        (28, "", [1.45f]),
        (29, "", [0.8f, 2.2f]),
        (30, "c", [0.7f, 1.2f]),
        (31, "d", [0.3f, 0.62f]),
        (32, "", [1.55f]),
        (33, "", [0.8f]),
        (34, "", [1.5f]),
        (35, "", [1.55f]),
    ];

    /// <summary>
    /// The troop decides which normal attack is looked up, and the moment counts from the tap.
    /// </summary>
    private static readonly (int Troop, string Tap, float Moment)[] Attacks =
        [(Troop.Spear, "c", 0.3f), (Troop.Shield, "d", 0.08f), (Troop.Bow, "b", 0.16f), (Troop.Strategist, "d", 0.08f)];

    public void Take(Camera camera)
    {
        foreach (var (type, taps, moments) in Casts)
            ShootSkill(camera, type, taps, moments);
        foreach (var (troop, tap, moment) in Attacks)
            ShootAttack(camera, troop, tap, moment);
        ShootBeast(camera);
    }

    private static void ShootSkill(Camera camera, int type, string taps, float[] moments)
    {
        using var board = new SkillBoard(Board);
        var row = SkillBoard.ShippedRow(type);
        // The icon is what follows the last dot of ChessName, or the whole name if it has no dot.
        board.Caster.Icon = row.ChessName.Split('.')[^1];
        board.Caster.ShowFace(board.Caster.Icon);
        board.Start(row);
        // The choice is photographed before the last tap. "c 45 b 11" taps c, 45 and b, takes the
        // picture, then taps 11; "c" takes it at once. With no taps there is no choice to show,
        // and the block is skipped.
        if (taps.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [.. var earlier, var last])
        {
            Array.ForEach(earlier, board.Tap);
            camera.Shoot(board.Game, $"skill-{type:00}-choice");
            board.Tap(last);
        }

        // Stops the run when the taps in the table no longer fit the skill, or when nothing is
        // pending, instead of photographing an idle board.
        if (board.Pending?.jiNengState != JiNengState.Launch)
            throw new PlayException($"The taps do not launch skill {type}.");

        // The cut-in is run in two parts, 1.1 and 0.7 seconds, so that skill 1 can show it
        // halfway.
        board.Game.Run(1.1f);
        if (type == 1)
            camera.Shoot(board.Game, "skill-cut-in");
        board.Game.Run(CutInSeconds - 1.1f);
        foreach (var (index, moment) in moments.Index())
        {
            // Runs only the time since the previous moment, so moments must ascend. For 0.4 and
            // 1.05 the steps are 0.4 and 0.65; at index 0, ElementAtOrDefault(-1) gives 0.
            board.Game.Run(moment - moments.ElementAtOrDefault(index - 1));
            camera.Shoot(board.Game, $"skill-{type:00}-effect{index + 1}");
        }
    }

    private static void ShootBeast(Camera camera)
    {
        using var board = new SkillBoard(Board, byComputer: true);
        board.Caster.normalSkillEffects = "1";
        board.Start(SkillBoard.ShippedRow(3), asNormalAttack: true);
        board.Game.Run(1);
        camera.Shoot(board.Game, "skill-attack-beast");
    }

    private static void ShootAttack(Camera camera, int troop, string tap, float moment)
    {
        using var board = new SkillBoard(Board);
        // Set before the row is looked up, because GetNormalAttackType is asked for the attack of
        // this caster.
        board.Caster.Type = troop;
        board.Start(SkillBoard.ShippedRow(board.Caster.GetNormalAttackType()));
        board.Tap(tap);
        board.Game.Run(moment);
        camera.Shoot(board.Game, $"skill-attack-{troop}");
    }
}
