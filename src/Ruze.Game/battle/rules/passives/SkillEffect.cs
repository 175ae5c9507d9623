/*
 * Picks the pieces that a passive skill acts on. GetEffectChess gathers pieces by role, drops
 * duplicates and other camps, and then keeps only the neighbours in the listed directions, unless
 * the list contains All. An empty list of roles, camps or directions therefore selects nobody; a
 * column that sets no limit must say All.
 */
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules.Passives;

/// <summary>What a passive skill does and to whom: the roles gather pieces, and camps and directions filter them.</summary>
public sealed record SkillEffect(
    IReadOnlyList<RoleType> RoleTypes,
    IReadOnlyList<CampType> CampTypes,
    IReadOnlyList<SkillAttrValue> AttrValues,
    IReadOnlyList<DirectionType> DirectionTypes)
{
    private static War_Data War => War_Data.Instance;

    /// <summary>The targets, in the order of the directions if there are any, else in that of the roles.</summary>
    public List<Chess> GetEffectChess(PassiveBaseSkill curSkill)
    {
        var owner = curSkill.ActiveChess;
        Debuger.Log($"selfChess: {owner.Name}");
        // All takes the whole ChessList, barriers included, while Our and Enemy leave barriers
        // out. Distinct is needed because roles overlap: Self and Our both yield the owner.
        var gathered = RoleTypes.Contains(RoleType.All) ? War.ChessList : RoleTypes.SelectMany(role => PiecesIn(role, owner));
        var targets = gathered.Distinct().Where(IsOfCamp).ToList();
        if (DirectionTypes.Contains(DirectionType.All))
            return targets;

        // Intersect keeps the order of the directions and yields a piece once. With Enemy and the
        // directions Top and Right, an enemy above is hit, a friend on the right is not, and
        // missing or empty cells drop out.
        return [.. DirectionTypes.Select(direction => CellToward(direction, owner.MB)?.Piece).OfType<Chess>().Intersect(targets)];
    }

    private static IEnumerable<Chess> PiecesIn(RoleType role, Chess owner)
    {
        Debuger.Log($"curRoleType: {role}");
        // When no piece was acted on last, the guard fails and the role adds nobody.
        return role switch
        {
            RoleType.Self => [owner],
            RoleType.Our => War.ChessList.Where(piece => piece.myLord == owner.myLord && !piece.isBarrier),
            RoleType.Enemy => War.ChessList.Where(piece => piece.myLord != owner.myLord && !piece.isBarrier),
            RoleType.LastBeAction when War.Now_Player.LastBeActionChess is { } last => [last],
            _ => [],
        };
    }

    private static Map_Button? CellToward(DirectionType direction, Map_Button from) => direction switch
    {
        DirectionType.Top => from.UP,
        DirectionType.Right => from.Right,
        DirectionType.Bottom => from.Down,
        DirectionType.Left => from.Left,
        DirectionType.TopRight => from.RightUP,
        DirectionType.BottomRight => from.RightDown,
        DirectionType.BottomLeft => from.LeftDown,
        DirectionType.TopLeft => from.LeftUP,
        _ => null,
    };

    private bool IsOfCamp(Chess piece) => CampTypes.Contains(CampType.All) || CampTypes.Contains((CampType)piece.Camp);
}
