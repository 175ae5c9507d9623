namespace Ruze.Tables;

/// <summary>Where the pieces of one biography stage stand.</summary>
public sealed class LieZhuanPosConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>'.'-lists of cells, the player's in line-up order.</summary>
    public string monsterPos = "", playerPos = "";

    /// <summary>'.'-list of <see cref="LieZhuanSoldierConfig"/> ids, paired with the cells; 0 leaves one empty.</summary>
    public string monsterId = "";
}
