using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Summons weaker copies of the caster, beside it as far as there is room. They replace those of its last use.</summary>
public sealed class JiNeng_29 : ActiveJiNeng
{
    private int copyCount;
    private float hpRate, attackRate;

    protected override void ReadValue(SkillValue value) =>
        (copyCount, hpRate, attackRate) = (value.Int(0), value.Percent(1), value.Percent(2));

    protected override IEnumerator<Wait> Act()
    {
        PlaySound("skill_25");
        Flash(ZoneLooks.Summoning, MyWuJiang.Position, 1.5f).Scaled(2);
        Spotlight(MyWuJiang);
        yield return Wait.Seconds(1.5f);

        foreach (var copy in MyWuJiang.summonChessList.ToList().Living())
            Slay(copy);
        MyWuJiang.ClearSummonChessList();
        yield return Wait.Seconds(0.1f);

        if (CasterStands)
            ChooseCells().ForEach(cell => Phantoms.CreateOneLieZhuanSoldierChess(MyWuJiang, cell, hpRate, attackRate));
    }

    /// <summary>The board stays locked while the copies grow, so that nothing starts before the referee has been.</summary>
    protected override void StartPlayback()
    {
        War.MapLock = true;
        Screen.After(Phantoms.AppearingSeconds, Screen.PlayQueue);
    }

    /// <summary>Bare cells around the caster, then random ones away from the edge. There may be too few.</summary>
    private List<Map_Button> ChooseCells()
    {
        var home = MyWuJiang.MB;
        var chosen = BoardQueries
            .Existing(home.Left, home.Right, home.UP, home.Down, home.LeftUP, home.LeftDown, home.RightUP, home.RightDown)
            .Bare().Take(copyCount).ToList();
        var others = War.PlayableCells.Bare().Except(War.MapAttackList).Except(chosen).ToList();
        while (chosen.Count < copyCount && others.Count > 0)
        {
            chosen.Add(Chance.Rules.Pick(others));
            others.Remove(chosen[^1]);
        }

        return chosen;
    }
}
