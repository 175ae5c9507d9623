namespace Ruze.Tools.Books.Design;

/// <summary>Numbered as the result screen knows them.</summary>
internal enum GoalKind
{
    Chain = 1,
    Skills,
    Damage,
    With,
    Shield,
    Spear,
    Bow,
    Strategist,
}

/// <summary>A level's extra goal.</summary>
/// <param name="Kind">What is counted.</param>
/// <param name="Value">The count; for damage, in blows of an average general; for a companion, his id.</param>
/// <param name="Word">The value as the designer wrote it, which for a companion is his name.</param>
/// <param name="Motto">What the goal recalls of the tale.</param>
internal sealed record Goal(GoalKind Kind, int Value, string Word, string Motto)
{
    public int TargetFor(Army army) => Kind == GoalKind.Damage ? (int)(Value * army.MeanAttack / 50) * 50 : Value;

    public string TextFor(Army army) => $"「{Motto}」@" + Kind switch
    {
        GoalKind.Chain => $"一次連跳達到{Value}次",
        GoalKind.Skills => $"施放{Value}次武將技能",
        GoalKind.Damage => $"一次連跳造成{TargetFor(army)}傷害",
        GoalKind.With => $"帶{Word}上陣",
        GoalKind.Shield => Kills("盾兵"),
        GoalKind.Spear => Kills("槍兵"),
        GoalKind.Bow => Kills("弓兵"),
        _ => Kills("謀士"),
    };

    private string Kills(string troop) => $"以招募的{troop}擊殺{Value}敵";
}
