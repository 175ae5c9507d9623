namespace Ruze.Game.Battle.Rules.Passives.Effects;

/// <summary>Anger for the carrier's side, once for each carrier.</summary>
public sealed class PassiveAngerBuff : PassiveSkillBuff
{
    protected override void Apply() => CurChess.myLord?.AddAnger((int)Value, CurChess.MB.Position, isDefu: false);
}

/// <summary>Action points for the carrier's side, once for each carrier.</summary>
public sealed class PassiveActionBuff : PassiveSkillBuff
{
    protected override void Apply()
    {
        CurChess.myLord?.UpdatePower((int)Value);
        CurChess.Announce($"行动力{(Value > 0 ? "+" : "")}{(int)Value}");
    }
}

/// <summary>Takes whole rounds off the running cool-down of the carrier's active skill.</summary>
public sealed class PassiveSkillCDBuff : PassiveSkillBuff
{
    protected override void Apply()
    {
        if (CurChess.JiNengCDindex == 0 || Value == 0)
            return;

        CurChess.JiNengCDindex = Math.Max(0, CurChess.JiNengCDindex - (int)Value);
        CurChess.Announce($"技能CD-{(int)Value}");
    }
}
