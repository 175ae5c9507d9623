namespace Ruze.Game.Battle.Rules.Passives.Effects;

/// <summary>The handler of one kind of change.</summary>
public abstract class BaseSkillEffect
{
    public abstract void Effect(Chess curChess, SkillAttrValue curAttrValue, PassiveBaseSkill passiveSkill, int var1, int var2);
}

/// <summary>Puts a new buff on the target. Buffs of one kind stack.</summary>
public abstract class BaseSkillEffect<TBuff> : BaseSkillEffect where TBuff : PassiveSkillBuff, new()
{
    public override void Effect(Chess curChess, SkillAttrValue curAttrValue, PassiveBaseSkill passiveSkill, int var1, int var2)
    {
        var buff = new TBuff { CurChess = curChess, CurSkill = passiveSkill, CurAttrValue = curAttrValue };
        buff.InitBuff();
        curChess.PassiveSkillBuffList.Add(buff);
    }
}
