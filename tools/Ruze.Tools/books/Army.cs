/*
 * Holds a line-up with its derived strengths, and puts it into a test account through SetUp. The
 * means are computed afresh on each call and need at least one veteran, since Average throws on an
 * empty list.
 */
using Ruze.Server.Arranging;
using Ruze.Tables;

namespace Ruze.Tools.Books;

/// <summary>A line-up and the level of the player who leads it.</summary>
internal sealed record Army(int PlayerLevel, IReadOnlyList<Veteran> LineUp)
{
    public float MeanAttack => LineUp.Average(veteran => veteran.Attack);

    public float MeanHp => LineUp.Average(veteran => veteran.Hp);

    /// <summary>
    /// The cast cuts off the fraction: levels 5 and 6 give 5.
    /// </summary>
    public int MeanLevel => (int)LineUp.Average(veteran => veteran.Level);

    public int MeanSkillLevel => (int)LineUp.Average(veteran => veteran.SkillLevel);

    public void SetUp(AccountSetup account)
    {
        account.Level(PlayerLevel).FinishTutorials();
        foreach (var veteran in LineUp)
            account.General(veteran.General.Id, veteran.Level, veteran.SkillLevel);
        account.LineUp([.. LineUp.Select(veteran => veteran.General.Id)]);
    }

    public override string ToString() =>
        string.Join(' ', LineUp.Select(veteran => $"{veteran.General.icon}:{veteran.Level}/{veteran.SkillLevel}"));
}

internal sealed record Veteran(HeroConfig General, int Level = 1, int SkillLevel = 1)
{
    /// <summary>
    /// Grows in a straight line from the base at level 1: base 100 and rate 0.1 give 200 at level
    /// 11.
    /// </summary>
    public float Attack => General.baseAttack * (1 + (General.attackGrowRate * (Level - 1)));

    public float Hp => General.baseHp * (1 + (General.hpGrowRate * (Level - 1)));
}
