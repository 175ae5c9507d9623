namespace Ruze.Tables;

/// <summary>Copies and money that strengthening a general costs, for each quality. The id is the current level.</summary>
public sealed class HeroXiaoHaoConfig : GameConfigDataBase
{
    public int Id;
    public int carNum1, carMoney1;
    public int carNum2, carMoney2;
    public int carNum3, carMoney3;
    public int carNum4, carMoney4;
    public int carNum5, carMoney5;
}
