/*
 * Chooses and starts skills and normal attacks for the computer's side. Both ways in end at
 * TryUse, which puts the new skill in the screen's NowJineng and either plays it or clears it
 * away. RobotMain does nothing while NowJineng is alive, so a refused skill left there would stall
 * the computer. True means that an action has begun; false lets RobotMain go on to its next kind
 * of action.
 */
using Ruze.Game.Battle.Skills;

namespace Ruze.Game.Battle.Rules.Robot;

public sealed partial class RobotManager
{
    private const int NormalAttackCost = 1;

    /// <summary>Draws one general of the list and tries its skill; if that fails, no other is tried in this decision.</summary>
    public static bool UseWuJiangJiNeng(List<Chess> myChess)
    {
        var generals = myChess.FindAll(piece => !piece.isSoldier);
        if (generals.Count == 0)
            return false;

        Debuger.Log("看看有没有技能");
        var general = Chance.Rules.Pick(generals);
        if (general.JiNengCDindex > 0)
            return false;

        // A general with a list of skills never reaches the single one below, and its Anger is not
        // checked here.
        if (general.myJiNengList.Count > 0)
            return TryUse(DrawSkill(general), general, canPay: true, isJiNeng: true, "机器人发动技能咯！多技能", "销毁  多技能");

        if (general.myJiNeng is not { } row)
            return false;

        // A biography's generals need no anger.
        bool canPay = War.gameType == GameType.LIEZHUAN_PLAY || War.Now_Player.Anger >= row.Power;
        return TryUse(row, general, canPay, isJiNeng: true, "机器人发动技能咯！", "销毁");
    }

    public static bool UseWuJiangNormalJiNeng(Chess thisWuJiang)
    {
        if (thisWuJiang.isNormalAttack)
            return false;

        Debuger.Log("-----UseWuJiangNormalJiNeng----");
        var row = thisWuJiang.myNormalJiNeng ?? new JiNengConfig { Type = thisWuJiang.GetNormalAttackType() };
        // Paid from Power, where a skill is paid from Anger.
        bool canPay = War.Now_Player.Power >= NormalAttackCost;
        return TryUse(row.WithPower(NormalAttackCost), thisWuJiang, canPay, isJiNeng: false, "机器人发动普通攻击！", "销毁普通攻击");
    }

    private static bool MakeNormalAttack()
    {
        Debuger.Log("近身攻击 Normal attack-----begin");
        // Unlike with skills, a refusal here passes on to the next piece, generals first.
        foreach (var piece in GetCanNormalAttackChessList())
        {
            Debuger.Log($"Normal CurRobotChess: {piece.Name}");
            if (UseWuJiangNormalJiNeng(piece))
            {
                Debuger.Log($"OK----Normal attack Use: {piece.Name}");
                return true;
            }
        }

        Debuger.Log("Normal attack-----end");
        return false;
    }

    /// <summary>The weights are percentages; what they leave of a hundred is shared evenly.</summary>
    private static JiNengConfig DrawSkill(Chess general)
    {
        // With weights 30 and 50, a draw of 29 takes the first skill, 30 to 79 the second, and
        // from 80 on the even pick decides among the whole list, those two included.
        int draw = Chance.Rules.Range(0, 100), sum = 0;
        foreach (var (row, weight) in general.myJiNengList.Zip(general.myJiNengRateList))
        {
            sum += weight;
            if (sum > draw)
                return row;
        }

        return Chance.Rules.Pick(general.myJiNengList);
    }

    private static bool TryUse(JiNengConfig row, Chess caster, bool canPay, bool isJiNeng, string usedNote, string refusedNote)
    {
        var screen = War.WP;
        var skill = screen.NowJineng = JiNengFactory.Create(row, caster);
        // RobotCanUse is asked last, only of a skill that exists and can be paid for.
        if (skill != null && canPay && skill.RobotCanUse())
        {
            Debuger.Log(usedNote);
            skill.RobotUseJiNeng(isJiNeng);
            return true;
        }

        // A skill may already have withdrawn itself while it was being asked.
        if (screen.NowJineng.IsAlive())
        {
            Debuger.Log(refusedNote);
            screen.NowJineng.Node.Destroy();
        }

        screen.NowJineng = null;
        return false;
    }
}
