using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Drops a stone on one enemy after the other, may stun survivors, and cuts the other side's action points.</summary>
public sealed class JiNeng_35 : ActiveJiNeng
{
    private float paralysisRate;

    /// <summary>The rounds of a stun, the turns that are cut, and the points that each of them loses.</summary>
    private int affectRound, powerRound, reducePower;

    protected override void ReadValue(SkillValue value)
    {
        (jinengAttack, paralysisRate) = (value.Percent(0), value.Percent(1));
        (affectRound, powerRound, reducePower) = (value.Int(2), value.Int(3), value.Int(4));
    }

    protected override IEnumerator<Wait> Act()
    {
        var maze = Show(ZoneLooks.StoneMaze, MyWuJiang.Position).Scaled(1.5f);
        Spotlight([MyWuJiang, .. War.Enemies]);
        yield return Wait.Seconds(1);

        foreach (var victim in War.Enemies.SummonsFirst().Hittable().ExceptBarriers())
            yield return Wait.For(Crush(victim));
        yield return Wait.Seconds(0.2f);

        UIManager.Tip(SkillTips.ActionPointsCut(reducePower));
        CutOtherSide();
        Linger(maze, 1);
    }

    /// <summary>
    /// The turn change collects a pending cut only while points are refilled by rounds; otherwise the points go at once,
    /// or the tip would promise a cut that never comes and the debt would fall due whenever the refills are turned on.
    /// </summary>
    private void CutOtherSide()
    {
        if (Screen.Toggle2.IsOn)
        {
            OtherSide.PowerAdd -= reducePower;
            Attach(MyWuJiang, BuffKind.ActionDrain, $"{powerRound}|{reducePower}");
        }
        else
        {
            OtherSide.Power -= reducePower;
        }
    }

    private IEnumerator<Wait> Crush(Chess victim)
    {
        Spotlight(victim);
        victim.Shake();
        PlaySound("zhuangji");
        yield return Wait.Seconds(0.1f);
        Flash(ImpactLooks.Boulder, victim.MB.Position, 0.8f).Scaled(1.5f);
        yield return Wait.Seconds(0.2f);
        Hit(victim, () => AttachByChance(paralysisRate, victim, BuffKind.Binding, $"{affectRound}|"));
    }
}
