namespace Ruze.Tables;

/// <summary>One soldier type, 1 to 4. The client reads only the name: a soldier's numbers come from the server.</summary>
public sealed class SoldierConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Language key. Biography enemies find their troop type by this text.</summary>
    public string name = "";

    public int quality;

    /// <summary>The <see cref="JiNengConfig"/> id of skill level 1; the higher levels follow it.</summary>
    public int skillIds;

    public int icon, baseAttack, baseHp;
    public string criticalStrikeRate = "", antiStrikeRate = "", continuityHurt = "", addAttack = "";
    public string addHp = "", finalInjuryFree = "", criticalHurtRate = "";
    public int material;
}
