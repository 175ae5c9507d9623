namespace Ruze.Tables;

/// <summary>One player level, which is its id. The last row is the highest level.</summary>
public sealed class PlayerLevelConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>The experience that leads on to the next level.</summary>
    public int MaxExp;

    /// <summary>The ceiling up to which stamina grows back.</summary>
    public int MaxPhysical;

    /// <summary>Stamina granted on reaching the level.</summary>
    public int AddPhysical;

    /// <summary>Items granted on reaching the level, never none; for level 1, what a new account starts with.</summary>
    public string Reward = "";

    /// <summary>
    /// '|'-list of function ids, each with ':' and a number where it opens one slot, volume, book or difficulty.
    /// </summary>
    public string Opens = "";
}
