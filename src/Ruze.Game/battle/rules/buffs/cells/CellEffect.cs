namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>A rule that a level lays on a cell. It has no lifetime: it stays until the board is rebuilt.</summary>
public abstract class CellEffect : Buff
{
    /// <summary>Takes what the kind needs from the parts of its entry and the level's follow-up lists.</summary>
    public virtual void SetUp(string[] data, string[] effectList) { }

    public override void OutChess() => MB.Piece?.map_buff.SetActive(false);

    /// <summary>The cells that carry an effect of that kind, in board order.</summary>
    protected static List<Map_Button> CellsWith<T>() where T : Buff =>
        [.. War.PlayableCells.Where(cell => cell.BuffList.OfType<T>().Any())];
}
