namespace Ruze.Tables;

/// <summary>One of the market's six item offers. The id is its place, from 1.</summary>
public sealed class MarketItemConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>The <see cref="OutputConfig"/> id.</summary>
    public int Item;

    public int Count;

    /// <summary>In silver.</summary>
    public int Price;

    public int DailyLimit;
}
