namespace Ruze.Game.Battle.Rules.Robot;

// PENDING(computer): the computer opponent.
public sealed class RobotManager
{
    public void RobotMain() => War_Data.Instance.WP.onPass();

    public bool RobotDoubleRuze() => false;
}
