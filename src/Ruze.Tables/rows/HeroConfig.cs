namespace Ruze.Tables;

/// <summary>One general.</summary>
public sealed class HeroConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Language key. Biography enemies find their general by this text.</summary>
    public string name = "";

    /// <summary>1 蜀, 2 魏, 3 吳, 4 群.</summary>
    public int camp;

    /// <summary>Troop type. It picks the normal attack: 1 lancer, 3 ranged, any other melee.</summary>
    public int type;

    /// <summary>Carried by the table; the game does not read it.</summary>
    public int quality;

    /// <summary>'.'-list of <see cref="JiNengConfig"/> ids, one for each skill level.</summary>
    public string skillIds = "";

    /// <summary>'.'-list of <see cref="PassiveSkillConfig"/> ids, one for each passive level.</summary>
    public string passiveSkillIds = "";

    /// <summary>Portrait key.</summary>
    public string icon = "";

    public float baseAttack, baseHp;

    /// <summary>Chance of a critical hit and resistance to one, as fractions.</summary>
    public float criticalStrikeRate, antiStrikeRate;

    /// <summary>Damage factor of chained jumps.</summary>
    public float continuityHurt;

    /// <summary>Bonus fractions on top of the base values.</summary>
    public float addAttack, addHp;

    /// <summary>Fraction of every hit that is shrugged off.</summary>
    public float finalInjuryFree;

    /// <summary>Damage multiplier of a critical hit.</summary>
    public float criticalHurtRate;

    /// <summary>The seven attributes.</summary>
    public float endurance, force, intelligence, command, charm, speed, willpower;

    /// <summary>Carried by the table; the game does not read it.</summary>
    public int conduct;

    public float attackGrowRate, hpGrowRate;

    /// <summary>The general's level from which the player may wear their avatar.</summary>
    public int Head;

    /// <summary>Language key of the text that tells how to obtain the general.</summary>
    public string GainWay = "";
}
