namespace Ruze.Tables;

/// <summary>
/// Stones, money and general level needed to raise a skill, for each quality. The id is the current skill level.
/// </summary>
public sealed class HeroJiNengExpendConfig : GameConfigDataBase
{
    public int Id;
    public int Stone1, Money1, Level1;
    public int Stone2, Money2, Level2;
    public int Stone3, Money3, Level3;
    public int Stone4, Money4, Level4;
    public int Stone5, Money5, Level5;
}
