namespace Ruze.Tables;

/// <summary>One enemy piece of the biographies. The table is large, so it is read a row at a time.</summary>
public sealed class LieZhuanSoldierConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Language key; equal to the name of the general or soldier whose troop type the piece has.</summary>
    public string Name = "";

    /// <summary>Decimal numbers.</summary>
    public string baseAttack = "", baseHp = "", criticalStrikeRate = "", antiStrikeRate = "";
    public string continuityHurt = "", criticalHurtRate = "";

    /// <summary>Empty, one skill id, or a '|'-list of id:weight. A first id below 1000 marks a general.</summary>
    public string skillIds = "";

    /// <summary>1 to 4; 0 or less for none.</summary>
    public int camp;

    /// <summary>Portrait key, or for an object the name of its picture.</summary>
    public string Icon = "";

    /// <summary>'|'-list of 0:piece type and 1:rule:parameters.</summary>
    public string Buffs = "";

    /// <summary>Role of a soldier: 0 common, 1 object, 2 summon.</summary>
    public string Type = "";

    /// <summary>Id of the normal attack; empty for that of the troop type.</summary>
    public string normalSkillIds = "";

    public string normalSkillEffects = "";

    /// <summary>Empty for the general's own passives, else one id; 1000 or more means none.</summary>
    public string passiveSkillIds = "";
}
