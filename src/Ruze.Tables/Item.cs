namespace Ruze.Tables;

/// <summary>The things that a reward can hold, numbered as in the item table.</summary>
public enum Item
{
    Money = 1,
    SkillStone = 2,

    /// <summary>The first two tokens are crossed: this one strengthens troop type 2.</summary>
    Commander1 = 3,

    /// <summary>Strengthens troop type 1.</summary>
    Commander2 = 4,
    Commander3 = 5,
    Commander4 = 6,
    Stamina = 7,

    /// <summary>Never lies in the purse: it goes to the player's level.</summary>
    Exp = 8,
    SilkBag1 = 9,
    SilkBag2 = 10,
    SilkBag3 = 11,
    Soul = 12,
}
