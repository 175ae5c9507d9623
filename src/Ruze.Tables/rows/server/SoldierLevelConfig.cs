namespace Ruze.Tables;

/// <summary>One level of a troop type, which is its id.</summary>
public sealed class SoldierLevelConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>The factor on the attack and hit points of <see cref="SoldierConfig"/>.</summary>
    public float Strength;

    /// <summary>Tokens that the next level costs.</summary>
    public int Commander;

    /// <summary>Silver that the next level costs.</summary>
    public int Money;
}
