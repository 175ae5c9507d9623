using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules.Passives;

// PENDING(passives): only what the board rules and the turn change call.
public class PassiveBaseSkill(int skillId, Chess curChess)
{
    public int Id = skillId;
    public Chess ActiveChess = curChess;

    public virtual void Init() { }

    public virtual void UpdateCD() { }

    public virtual bool IsActive(TriggerType triggerType, int var1, int var2) => false;

    public virtual void ActiveEffect(int var1, int var2) { }
}
