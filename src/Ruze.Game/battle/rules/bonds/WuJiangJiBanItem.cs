namespace Ruze.Game.Battle.Rules.Bonds;

/// <summary>One kind of bond, as the overview lists it.</summary>
/// <param name="type">The kind.</param>
/// <param name="WuJiangJiBanList">Its rows, one for each level, in table order.</param>
public sealed record WuJiangJiBanItem(int type, List<WuJiangJiBanConfig> WuJiangJiBanList)
{
    /// <summary>How many generals the bond takes.</summary>
    public int WuJiangCount => WuJiangJiBanList[0].limitList.Count;
}
