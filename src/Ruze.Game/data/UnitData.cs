namespace Ruze.Game.Data;

/// <summary>What the records of a general and of a troop type have in common. Rates and additions are fractions.</summary>
public abstract class UnitData
{
    public int Id;
    public int level;
    public int status;

    /// <summary>A language key.</summary>
    public string name = "";
    public int camp;

    /// <summary>The troop type.</summary>
    public int type;

    /// <summary>Always 1, whatever the server says.</summary>
    public int quality = 1;

    /// <summary>One skill id for each skill level, joined by ".".</summary>
    public string skillIds = "";
    public int curSkillLevel = 1;
    public string icon = "";
    public float baseAttack;
    public float baseHp;
    public float addAttack;
    public float addHp;
    public float criticalStrikeRate;
    public float antiStrikeRate;
    public float criticalHurtRate;
    public float continuityHurt;
    public float finalInjuryFree;

    private protected void ReadCommon(JsonNode data, string idKey)
    {
        Id = data.Int(idKey);
        level = data.Int("level");
        status = data.Int("status");
        name = data.Text("name");
        quality = 1;
        skillIds = data.Text("skillIds");
        icon = data.Text("icon");
        baseAttack = data.Float("attack");
        baseHp = data.Float("hp");
        criticalStrikeRate = data.Float("criticalStrikeRate");
        antiStrikeRate = data.Float("antiStrikeRate");
        continuityHurt = data.Float("continuityHurt");
        finalInjuryFree = data.Float("finalInjuryFree");
        criticalHurtRate = data.Float("criticalHurtRate");
        addAttack = data.Float("addAttack");
        addHp = data.Float("addHp");
        curSkillLevel = data.Int("curSkillLevel", 1);
    }
}
