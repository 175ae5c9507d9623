namespace Ruze.Tables;

/// <summary>What the cards of one general cost at the market and in souls. The id is the general's.</summary>
public sealed class GeneralPriceConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>The player level from which the market may stock him.</summary>
    public int MarketLevel;

    /// <summary>Cards in one market offer.</summary>
    public int Cards;

    /// <summary>Silver for one market offer.</summary>
    public int Price;

    /// <summary>Spare cards that make one soul.</summary>
    public int CardsPerSoul;

    /// <summary>Souls for one more card.</summary>
    public int SoulsPerCard;

    /// <summary>Souls for the first card.</summary>
    public int SoulsToRecruit;
}
