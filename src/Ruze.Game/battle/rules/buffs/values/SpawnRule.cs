namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>A rule of the whole level that puts new pieces of its kind on the board.</summary>
public abstract class SpawnRule : StoryRule
{
    public int createId;
    public int haveNum;

    /// <summary>
    /// Makes a piece on the first fit cell from a random one on, once round the board; none if there is no room.
    /// </summary>
    protected Chess? Spawn(bool onCorners)
    {
        var cells = War.Map_ButtonList;
        int start = Chance.Rules.Range(0, cells.Count);
        var place = cells.Skip(start).Concat(cells.Take(start)).FirstOrDefault(cell =>
            !cell.IsHole && cell.IsVacant && cell != War.Now_Player.BeAttack_MapButton && (onCorners || !War.IsCorner(cell)));
        return place is null ? null : War.WP.CreateOneChess(createId, place);
    }
}
