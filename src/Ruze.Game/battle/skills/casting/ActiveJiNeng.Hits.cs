using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Skills.Casting;

// Damage, healing and buffs. All of them pass over a piece that is already dead.
public abstract partial class ActiveJiNeng
{
    /// <summary>Unrounded and uncapped; only the number shown is rounded.</summary>
    protected static void Heal(Chess target, float amount, bool critical = false)
    {
        if (target.isDie)
            return;

        target.UpdateHp(amount);
        Screen.TextEffect($"+{Rounding.Round(amount)}", target.MB.Position, critical, Color.Green);
    }

    /// <summary>The skill's own roll against a standing piece.</summary>
    protected Blow Roll(Chess target)
    {
        bool critical = GetJiNengShangHai(out int damage, target.MB);
        return new Blow(damage, critical);
    }

    /// <summary>The whole hit: roll, damage, and death or reaction. Tells whether the target is dead.</summary>
    /// <remarks>What befalls a survivor does so before it reacts.</remarks>
    protected bool Hit(Chess target, Action? ifItSurvives = null) => target.isDie || Hit(target, Roll(target), ifItSurvives);

    /// <inheritdoc cref="Hit(Chess, Action)"/>
    protected bool Hit(Chess target, float ratio) => target.isDie || Hit(target, Blow.Roll(MyWuJiang, target, ratio));

    /// <inheritdoc cref="Hit(Chess, Action)"/>
    protected bool Hit(Chess target, Blow blow, Action? ifItSurvives = null)
    {
        blow.LandOn(target);
        return Settle(target, ifItSurvives);
    }

    /// <summary>After the damage, the target either dies or reacts to the skill. Tells whether it is dead.</summary>
    protected bool Settle(Chess target, Action? ifItSurvives = null)
    {
        if (KillIfDown(target))
            return true;

        ifItSurvives?.Invoke();
        target.Raise(TriggerType.BeSkilled);
        return false;
    }

    /// <summary>A target out of hit points is the caster's kill. Tells whether it is dead.</summary>
    protected bool KillIfDown(Chess target)
    {
        if (!target.isDie && target.getHP() <= 0)
            Slay(target);
        return target.isDie;
    }

    /// <summary>The caster's kill, whatever hit points the target has by now.</summary>
    protected void Slay(Chess target)
    {
        MyWuJiang.Raise(TriggerType.Kill);
        target.Die(Death.Ordinary);
    }

    /// <param name="carrier">Who gets the buff.</param>
    /// <param name="kind">What it does.</param>
    /// <param name="value">The numbers that the kind reads, joined with '|'.</param>
    protected Buff? Attach(Chess carrier, BuffKind kind, string value)
    {
        if (carrier.isDie || MapBuffFactory.PKCreateChess(carrier, (int)kind, myJNC.Info, value) is not { } buff)
            return null;

        buff.master = MyWuJiang;
        carrier.BuffList.Add(buff);
        return buff;
    }

    protected void AttachByChance(float chance, Chess carrier, BuffKind kind, string value)
    {
        if (Chance.Rules.Range(0f, 1f) <= chance)
            Attach(carrier, kind, value);
    }

    /// <summary>One after the other, the pieces get the buff and react to the skill.</summary>
    protected void AttachToEach(IEnumerable<Chess> carriers, BuffKind kind, string value)
    {
        foreach (var carrier in carriers.Living())
        {
            Attach(carrier, kind, value);
            carrier.Raise(TriggerType.BeSkilled);
        }
    }

    /// <summary>For so many rounds the caster can be neither attacked nor jumped. Guards that overlap share one shield.</summary>
    protected void RaiseGuard(int rounds)
    {
        if (Attach(MyWuJiang, BuffKind.Guard, $"0|{rounds}") != null)
            MyWuJiang.ShowDefense();
    }
}
