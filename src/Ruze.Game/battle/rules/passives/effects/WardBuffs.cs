namespace Ruze.Game.Battle.Rules.Passives.Effects;

/// <summary>Protects the carrier from one kind of attack. Its one shield goes with the first ward to expire.</summary>
public abstract class WardBuff(string text) : BanBuff(text)
{
    protected override void Apply()
    {
        base.Apply();
        CurChess.ShowDefense();
    }

    protected override void Undo() => CurChess.HideDefense();
}

public sealed class PassiveNoBeRuzeBuff() : WardBuff("无法被跳跃")
{
    public override bool CanBeRuze() => false;
}

public sealed class PassiveNoBeNormalAttackBuff() : WardBuff("无法被普攻")
{
    public override bool CanBeNormalAttack() => false;
}

public sealed class PassiveNoBeSkillAttackBuff() : WardBuff("无法被技能攻击")
{
    public override bool CanBeJiNengAttack() => false;
}
