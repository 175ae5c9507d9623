namespace Ruze.Tables;

/// <summary>One chest that opens with a total of stars.</summary>
public sealed class StarChestConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>1 the campaign, 2 the biographies.</summary>
    public int Mode;

    public int Stars;

    /// <summary>Items, without experience. The chest's label shows the first.</summary>
    public string Reward = "";
}
