namespace Ruze.Tables;

/// <summary>What a versus match pays. The id is the lowest level of the opponents that the row is for.</summary>
public sealed class VersusRewardConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Items, without experience.</summary>
    public string Win = "";

    /// <summary>Items of which each win pays one, at random.</summary>
    public string Bonus = "";

    /// <summary>Items for a lost match that was fought to the end.</summary>
    public string Loss = "";
}
