namespace Ruze.Game.Battle.Skills;

// PENDING(skills): the board only asks whether one is pending.
public class JiNeng : Component
{
    public JiNengState jiNengState;

    public virtual void UseJiNeng() { }

    public virtual bool RobotCanUse() => false;

    public virtual void RobotUseJiNeng(bool isJiNeng) { }
}

public enum JiNengState
{
    Select,
    Launch,
}
