using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules.Passives;

/// <summary>One passive skill on one piece, with its cool-down and the count of its firings.</summary>
/// <param name="skillId">An id that the table has.</param>
/// <param name="curChess">The owner.</param>
public class PassiveBaseSkill(int skillId, Chess curChess)
{
    public readonly int Id = skillId;
    public readonly Chess ActiveChess = curChess;
    public int ActivedCount;

    /// <summary>Turn ends until it can fire again.</summary>
    public int CurCD;

    private readonly PassiveDefinition definition = PassiveSkillManager.Instance.GetDefinition(skillId)
        ?? throw new ArgumentException($"There is no passive skill {skillId}.", nameof(skillId));

    /// <summary>Keeps a skill without a cool-down from answering the triggers of its own effects for ever.</summary>
    private bool isFiring;

    public PassiveSkillConfig SkillConfig => definition.Row;

    public virtual void Init() { }

    public virtual void Destroy() { }

    public virtual void UpdateCD() => CurCD = Math.Max(0, CurCD - 1);

    public bool IsInCD() => CurCD > 0;

    /// <summary>Whether it has firings left in this battle.</summary>
    public bool IsActiveCount() => ActivedCount < SkillConfig.Time;

    /// <summary>Whether the skill answers this trigger. A summon's never does.</summary>
    public virtual bool IsActive(TriggerType triggerType, int var1, int var2) =>
        !isFiring && !IsInCD() && IsActiveCount() && ActiveChess.masterChess is null
        && definition.ConditionList.Any(condition => condition.IsActive(triggerType, this, var1, var2));

    public virtual List<Chess> GetEffectChess() => definition.EffectInfo.GetEffectChess(this);

    /// <summary>Fires. It cools down and counts even when it finds no target.</summary>
    public virtual void ActiveEffect(int var1, int var2)
    {
        CurCD = SkillConfig.CD * 2;
        Debuger.Log($"ActiveEffect-》Id: {Id}");
        isFiring = true;
        foreach (var target in GetEffectChess())
            PassiveSkillEffect.Instance.EffectChess(target, definition.EffectInfo.AttrValues, this, var1, var2);
        isFiring = false;
        ActivedCount++;
    }
}
