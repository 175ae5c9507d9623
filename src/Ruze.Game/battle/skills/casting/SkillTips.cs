/*
 * Supplies texts that a skill's Refusal can return to turn down a tap; onJiNengTouch shows the
 * returned tip unless it equals Silence.
 */
namespace Ruze.Game.Battle.Skills.Casting;

/// <summary>The tips that several skills share.</summary>
public static class SkillTips
{
    /// <summary>Refuses the tap without a word.</summary>
    public const string Silence = "";

    public const string CannotAttack = "无法攻击选中棋子";
    public const string CannotChoose = "无法选中当前棋子";
    public const string NeedsEnemy = "请选择敌方棋子作为攻击目标";
    public const string NeedsLitEnemy = "请选择高亮的敌方棋子作为攻击目标";
    public const string NeedsAdjacentEnemy = "请选择武将身边的敌方棋子作为攻击目标";
    public const string NeedsEmptyCell = "请选择需要发动的空白区域";
    public const string NeedsEnemyToCastOn = "请选择敌方棋子释放技能";

    /// <summary>
    /// The text brings its own minus sign, so pass the cut as a positive number: 2 ends in "-2".
    /// </summary>
    public static string ActionPointsCut(int points) => $"敌方下回合可用行动力-{points}";
}
