using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;

namespace Ruze.Harness.Bot;

/// <summary>When a type of skill is worth its anger, and where to aim it. An unlisted one hits the enemy tapped.</summary>
internal sealed class SkillAim(Chess caster, int type)
{
    private const int AngerToSpare = 150;

    public List<Map_Button> Picked { get; } = [];

    public bool IsTimely => type switch
    {
        2 or 13 or 31 => Sum(caster.MB.Neighbours) > 0,
        4 or 5 or 19 or 30 => Sum(caster.MB.Lines()) > 0,
        20 or 33 or 34 => Sum(caster.MB.RingByRows()) > caster.baseAttack,
        8 or 9 or 11 or 22 or 25 or 32 or 35 => Worth.Foes.Skip(1).Any() || HasAngerToSpare,
        7 => War.Friends.Max(Worth.OfHealing) > 2 * caster.baseAttack,
        16 => caster.MB.RingByRows().Pieces().Append(caster).Intersect(War.Friends).Sum(Worth.OfHealing) > 3 * caster.baseAttack,
        18 or 27 => War.Now_Player.Power >= 3,
        28 => caster.attackCount >= 2 || HasAngerToSpare,

        // The plans make no use of gates, so one pair in a battle is all that they are worth.
        17 => War.RoundIndexAdd is >= 3 and < 4,
        _ => true,
    };

    private static War_Data War => War_Data.Instance;

    private static bool HasAngerToSpare => War.Now_Player.Anger >= AngerToSpare;

    /// <summary>Of the next tap; nothing or less leaves the cell alone.</summary>
    public float WorthOf(Map_Button cell) => type switch
    {
        3 => Sum(cell.RingByRows()) - Worth.RiskAt(caster, cell),
        6 => cell.Piece is null ? (War.MapAttackList.Contains(cell) ? 1 : 0) : Threat(cell),
        7 => cell.Piece is { } friend ? Worth.OfHealing(friend) : 0,
        9 or 15 => Threat(cell),
        10 => Picked.Contains(cell) ? 0 : Sum(cell.RingByRows()),
        17 => 1,
        18 => Sum(cell.RingByRows().Append(cell)),
        19 => Sum(caster.MB.CellsBefore(cell)) - Worth.RiskAt(caster, cell),
        21 => Sum(Ahead(cell)) - Worth.RiskAt(caster, cell),
        26 => Sum(cell.RingByRows()),
        _ => Sum([cell]),
    };

    private static float Threat(Map_Button cell) =>
        cell.Piece is { } piece && Worth.Foes.Contains(piece) ? piece.baseAttack : 0;

    private IEnumerable<Map_Button> Ahead(Map_Button landing) =>
        caster.MB.WayTo(landing) is { } way && landing.Neighbour(way) is { } next ? [next] : [];

    private float Sum(IEnumerable<Map_Button> cells) => cells.Victims().Sum(victim => Worth.OfBlow(caster, victim));
}
