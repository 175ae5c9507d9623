using Ruze.Game.Battle.Rules;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Skills.Casting;

/// <summary>
/// The life of every active skill and normal attack: payment, cut-in, the skill's own routine, and the hand-over to the
/// animation player. A skill derived straight from this launches as soon as it is started; one that needs targets is a
/// <see cref="TargetedJiNeng"/>.
/// </summary>
public abstract partial class ActiveJiNeng : JiNeng
{
    private bool launched, paid, triggered;

    /// <summary>The computer is the one using it.</summary>
    protected bool isRoboting { get; private set; }

    /// <summary>False when the computer has asked for the normal-attack form.</summary>
    protected bool isUseJiNeng { get; private set; } = true;

    /// <summary>A normal attack costs action points and the piece's attack of this turn, and has no cut-in.</summary>
    protected virtual bool IsNormalAttack => false;

    protected virtual int AngerCost => myJNC.Power;

    /// <summary>A skill that says no calls <see cref="Pay"/> itself.</summary>
    protected virtual bool PaysAtLaunch => true;

    protected virtual bool DimsBoard => true;

    /// <summary>The routine begins as soon as the skill's name stands, while the portrait is still showing.</summary>
    protected virtual bool ActsDuringCutIn => false;

    /// <summary>Whether the end step raises the caster's skill trigger, if the routine has not.</summary>
    protected virtual bool TriggersAtEnd => true;

    /// <summary>Who stands above the dimmed board during the cut-in.</summary>
    protected virtual IEnumerable<Chess> LitAtLaunch => [MyWuJiang];

    protected bool CasterStands => MyWuJiang.MB.Piece == MyWuJiang;

    /// <summary>A caster slain by a passive skill stands until the queue is played, but fights no more.</summary>
    protected bool CasterFightsOn => CasterStands && MyWuJiang.getHP() > 0;

    public sealed override void UseJiNeng()
    {
        ReadValue(new SkillValue(myJNC.Value));
        Begin();
    }

    public sealed override bool RobotCanUse()
    {
        isRoboting = true;
        ReadValue(new SkillValue(myJNC.Value));
        return (RobotIsWilling() && RobotIsAble()) || base.RobotCanUse();
    }

    /// <summary>Needs no pre-check. An impossible cast is dropped unpaid, and play goes on.</summary>
    public sealed override void RobotUseJiNeng(bool isJiNeng)
    {
        isRoboting = true;
        isUseJiNeng = isJiNeng;
        ReadValue(new SkillValue(myJNC.Value));
        if (RobotIsAble())
            BeginForRobot();
        else
            HandOver();
    }

    /// <summary>Takes the skill's numbers from its row. It may be called more than once before the launch.</summary>
    protected abstract void ReadValue(SkillValue value);

    /// <summary>All that the skill does between the cut-in and the end step.</summary>
    protected abstract IEnumerator<Wait> Act();

    /// <summary>What the human's button does.</summary>
    protected virtual void Begin() => Launch();

    protected virtual void BeginForRobot() => Launch();

    /// <summary>Whether there is anything for the computer to pick. It must neither draw nor change anything.</summary>
    protected virtual bool RobotIsAble() => true;

    /// <summary>The computer's judgement, asked once by the pre-check. It may draw.</summary>
    protected virtual bool RobotIsWilling() => true;

    protected virtual void Launch()
    {
        if (launched)
            return;

        launched = true;
        jiNengState = JiNengState.Launch;
        if (PaysAtLaunch)
            Pay();

        Screen.JiNengBG_AllSelect.SetActive(false);
        Screen.JiNengSure_Btn.Node.SetActive(false);
        if (DimsBoard)
            DimBoard();
        Spotlight(LitAtLaunch);
        StartRoutine(Run());
    }

    /// <summary>Only the first call costs anything.</summary>
    protected void Pay()
    {
        if (paid)
            return;

        paid = true;
        if (IsNormalAttack)
        {
            Side.UpdatePower(-myJNC.Power);
            MyWuJiang.isNormalAttack = true;
        }
        else
        {
            Side.ReduceAnger(AngerCost);
            MyWuJiang.AddCd(Packed.ToInt(myJNC.CD));
        }
    }

    /// <summary>Raises the caster's skill trigger now instead of at the end step, whether or not the caster stands.</summary>
    protected void TriggerSkill()
    {
        if (triggered)
            return;

        triggered = true;
        MyWuJiang.Raise(TriggerType.Skill);
    }

    /// <summary>Leaves the screen to the animation player, which referees and lets the computer go on.</summary>
    protected void HandOver()
    {
        if (IsDestroyed)
            return;

        Discard();
        StartPlayback();
    }

    protected virtual void StartPlayback() => Screen.PlayQueue();

    private IEnumerator<Wait> Run()
    {
        try
        {
            if (!IsNormalAttack)
                yield return Wait.For(PlayCutIn());
            yield return Wait.For(Act());
            if (TriggersAtEnd && CasterStands)
                TriggerSkill();
        }
        finally
        {
            // Also after a fault in the routine: a skill left pending would lock the battle for good.
            HandOver();
        }
    }

    private IEnumerator<Wait> PlayCutIn()
    {
        yield return Wait.For(CutIn.Open(MyWuJiang, myJNC));
        if (ActsDuringCutIn)
            StartRoutine(CutIn.Close());
        else
            yield return Wait.For(CutIn.Close());
    }
}
