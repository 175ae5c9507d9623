namespace Ruze.Tables;

/// <summary>Stones, money and level needed to raise a soldier's skill. The id is the current skill level.</summary>
public sealed class SoldierJiNengExpendConfig : GameConfigDataBase
{
    public int Id;
    public int Stone1, Money1, Level1;
}
