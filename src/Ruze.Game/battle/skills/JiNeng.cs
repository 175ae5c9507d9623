using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene;
using Ruze.Game.Battle.Skills.Casting;

namespace Ruze.Game.Battle.Skills;

/// <summary>One use of a skill or a normal attack, on a node of its own that <see cref="JiNengFactory"/> makes.</summary>
public abstract class JiNeng : Component
{
    /// <summary>The leads in speed at which a defender is always missed.</summary>
    private const float SureLead = 58, SureLeadOverTheMotionless = 116;

    public JiNengState jiNengState;

    /// <summary>Shared with the table: never write to it.</summary>
    public JiNengConfig myJNC = null!;

    /// <summary>The caster.</summary>
    public Chess MyWuJiang = null!;

    /// <summary>The share of the caster's attack that the common roll deals.</summary>
    public float jinengAttack = 1;

    protected static War_Data War => War_Data.Instance;

    protected static War_Panel Screen => War.WP;

    /// <summary>The side to move, which pays and profits.</summary>
    protected static Player Side => War.Now_Player;

    protected static Player OtherSide => War.PlayerList[(War.PlayerIndex + 1) % 2];

    /// <summary>The miss roll of normal attacks: the faster the defender, the likelier.</summary>
    public static bool isAttackMiss(Chess Attacker, Chess Attacked)
    {
        float attack = Attacker.getSpeedWithAddition(), defence = Attacked.getSpeedWithAddition();
        Debuger.Log($"AttackerSpeed: {attack}");
        Debuger.Log($"AttackedSpeed: {defence}");
        if (attack > 0 && defence <= 0)
            defence = Chance.Rules.Range(3, 10);

        float lead = defence - Math.Max(attack, 0) + Chance.Rules.Range(-5, 5);
        if (lead < 0)
            return false;

        float sureLead = attack > 0 ? SureLead : SureLeadOverTheMotionless;
        if (attack > 0)
            Debuger.Log($"isAttackMiss: {lead}");
        float chance = Math.Min(lead, sureLead) / sureLead * 10000;
        int draw = Chance.Rules.Range(0, 10000);
        Debuger.Log($"RandomBase: {chance}");
        Debuger.Log($"RandomNumber: {draw}");
        return chance >= draw;
    }

    /// <summary>The human starts the skill.</summary>
    public virtual void UseJiNeng() { }

    /// <summary>The computer fires it on targets of its own choice.</summary>
    /// <param name="isJiNeng">False asks for the normal-attack form, where the skill has one.</param>
    public virtual void RobotUseJiNeng(bool isJiNeng) { }

    /// <summary>The computer's pre-check. A skill that answers no has discarded itself.</summary>
    public virtual bool RobotCanUse()
    {
        Discard();
        return false;
    }

    /// <summary>Rolls the damage against the piece on the cell, and tells whether it is critical.</summary>
    public virtual bool GetJiNengShangHai(out int shanghai, Map_Button MB) => GetJiNengShangHai(out shanghai, MB, jinengAttack);

    /// <summary>The common roll with another share of the caster's attack.</summary>
    public bool GetJiNengShangHai(out int shanghai, Map_Button MB, float ratio)
    {
        (shanghai, bool critical) = MyWuJiang is null ? new Blow(1, false) : Blow.Roll(MyWuJiang, MB.chess!, ratio);
        return critical;
    }

    /// <summary>Takes the skill and its overlay off the screen. A second call does nothing.</summary>
    public void Discard()
    {
        Node.Destroy();
        if (Screen.NowJineng != this)
            return;

        Screen.NowJineng = null;
        Screen.JiNengBG.SetActive(false);
        Screen.JiNengSure_Btn.Node.SetActive(false);
    }
}
