/*
 * Holds one general and fills it through one of two Init overloads, each returning the object
 * itself so that calls can be chained. The JsonNode overload reads a server reply: the inherited
 * ReadCommon comes first, then the general's own fields, with the table row as a fallback for the
 * passive skills. The HeroConfig overload copies the base and growth values of a table row and
 * sets the remaining progress to 1 or 0.
 */
namespace Ruze.Game.Data;

/// <summary>One general, as the server describes it or, for one that nobody owns, as its table row does.</summary>
public sealed class HeroData : UnitData
{
    /// <summary>The line-up slot from 1, or 0.</summary>
    public int position;

    /// <summary>Copies owned.</summary>
    public int count;
    public string passiveSkillIds = "";
    public int curPassiveSkillLevel = 1;
    public float endurance;
    public float force;
    public float intelligence;
    public float command;
    public float charm;
    public float speed;
    public float willpower;
    public int conduct;
    public float attackGrowRate;
    public float hpGrowRate;

    public HeroData Init(JsonNode data)
    {
        ReadCommon(data, "generalId");
        position = data.Int("position", 0);
        camp = data.Int("camp");
        type = data.Int("type");
        ReadAttributes(data);
        attackGrowRate = data.Float("attackGrowRate");
        hpGrowRate = data.Float("hpGrowRate");
        if (!data.Has("count"))
            Debuger.Log("沒有收到");
        // A missing count is only logged; the general then counts as one copy.
        count = data.Int("count", 1);
        // The reply comes first, then the table row, then the value already held. The row is found
        // by Id, so this must stay after ReadCommon.
        passiveSkillIds = data.Has("passiveSkillIds")
            ? data.Text("passiveSkillIds")
            : GameConfigDataBase.GetConfigData<HeroConfig>(Id)?.passiveSkillIds ?? passiveSkillIds;
        curPassiveSkillLevel = data.Int("curPassiveSkillLevel", 1);
        return this;
    }

    /// <summary>A general of level 1, without attributes.</summary>
    public HeroData Init(HeroConfig data)
    {
        (Id, name, camp, type, icon) = (data.Id, data.name, data.camp, data.type, data.icon);
        (skillIds, passiveSkillIds) = (data.skillIds, data.passiveSkillIds);
        (baseAttack, addAttack, attackGrowRate) = (data.baseAttack, data.addAttack, data.attackGrowRate);
        (baseHp, addHp, hpGrowRate) = (data.baseHp, data.addHp, data.hpGrowRate);
        (criticalStrikeRate, antiStrikeRate, criticalHurtRate) =
            (data.criticalStrikeRate, data.antiStrikeRate, data.criticalHurtRate);
        (continuityHurt, finalInjuryFree) = (data.continuityHurt, data.finalInjuryFree);
        level = quality = curSkillLevel = curPassiveSkillLevel = count = 1;
        // Cleared explicitly, so that values from an earlier reply do not linger if the object is
        // filled again. The line-up position is not touched: it is 0 on a new object.
        endurance = force = intelligence = command = charm = speed = willpower = 0;
        status = conduct = 0;
        return this;
    }

    private void ReadAttributes(JsonNode data)
    {
        endurance = data.Float("endurance");
        force = data.Float("force");
        intelligence = data.Float("intelligence");
        command = data.Float("command");
        charm = data.Float("charm");
        speed = data.Float("speed");
        willpower = data.Float("willpower");
        conduct = data.Int("conduct");
    }
}
