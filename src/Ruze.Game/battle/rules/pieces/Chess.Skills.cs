using Ruze.Game.Battle.Rules.Passives;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules;

public partial class Chess
{
    private const int MeleeAttack = 0, LancerAttack = 98, RangedAttack = 99;

    /// <summary>The skills that the computer chooses among, and the weight of each.</summary>
    public readonly List<JiNengConfig> myJiNengList = [];

    /// <inheritdoc cref="myJiNengList"/>
    public readonly List<int> myJiNengRateList = [];

    public readonly List<PassiveBaseSkill> PassiveSkillList = [];
    public readonly List<PassiveSkillBuff> PassiveSkillBuffList = [];

    /// <summary>A general's ids by level, joined with '.'; a biography enemy's one id or its list of id:weight.</summary>
    public string SkillIds = "";

    /// <summary>The ids by level, joined with '.'.</summary>
    public string PassiveSkillIds = "";

    /// <summary>A special normal attack and the names of its effects; empty for that of the troop type.</summary>
    public string normalSkillIds = "", normalSkillEffects = "";

    public int curSkillLevel = 1, curPassiveSkillLevel = 1;

    /// <summary>The only skill of a computer piece, or a soldier's jump skill.</summary>
    public JiNengConfig? myJiNeng;

    public JiNengConfig? myNormalJiNeng;

    /// <summary>Rounds until the skill is ready again.</summary>
    public float JiNengCDindex;

    /// <summary>The normal attack of this turn has been made.</summary>
    public bool isNormalAttack;

    public int attackCount;

    /// <summary>The row of an owned general's or soldier's skill at the piece's skill level.</summary>
    public JiNengConfig? SkillRow => JiNengConfig.AtLevel(SkillIds, curSkillLevel);

    /// <summary>The skill type of the piece's normal attack.</summary>
    public int GetNormalAttackType() => normalSkillIds != "" ? Packed.ToInt(normalSkillIds) : Type switch
    {
        Troop.Bow => RangedAttack,
        Troop.Spear => LancerAttack,
        _ => MeleeAttack,
    };

    /// <summary>Called as a skill is launched, so it also counts the human side's uses.</summary>
    public void AddCd(int CD)
    {
        JiNengCDindex += CD;

        // In a tutorial an enemy casts during the human's turn.
        if (War.isMyPlayer() && !isOpponent())
            War.UseJiNengNum++;
    }

    public void addAttackCount() => attackCount++;

    public void clearAttackCount() => attackCount = 0;

    public void setIsNormalAttack(bool isNA) => isNormalAttack = isNA;

    public bool getIsNormalAttack() => isNormalAttack;

    /// <summary>Gives the piece the passive skill of its passive level, if its list goes that far.</summary>
    public void InitPassiveSkillList()
    {
        PassiveSkillList.Clear();
        string? id = PassiveSkillIds.Split('.').ElementAtOrDefault(curPassiveSkillLevel - 1);
        if (string.IsNullOrEmpty(id))
            return;

        Debuger.Log($"curPassiveSkillId: {id}");
        if (!int.TryParse(id, out int skillId) || PassiveSkillManager.Instance.GetSkillConfig(skillId) is null)
        {
            Log.Error($"Piece {Id} goes without its passive skill: PassiveSkillConfig has no row {id}.");
            return;
        }

        var skill = new PassiveBaseSkill(skillId, this);
        skill.Init();
        PassiveSkillList.Add(skill);
    }

    /// <summary>Raises a trigger that carries no numbers.</summary>
    public void Raise(TriggerType trigger) => PassiveSkillActiveEffect(trigger, 0, 0);

    /// <summary>Raises a trigger on this piece. Nothing fires in the story mode.</summary>
    public void PassiveSkillActiveEffect(TriggerType triggerType, int var1, int var2)
    {
        if (!War.IsTwoSided)
            return;

        foreach (var skill in PassiveSkillList.Walk())
        {
            if (skill.IsActive(triggerType, var1, var2))
                skill.ActiveEffect(var1, var2);
        }
    }
}
