using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Strikes every enemy at once, and heals the caster by a share of all the damage rolled.</summary>
public sealed class JiNeng_25 : ActiveJiNeng
{
    private const float FlightSeconds = 2;

    private float jinengAttackBack;

    protected override int AngerCost => ClosesTutorial ? 0 : base.AngerCost;

    /// <summary>The recruiting tutorial ends with the computer's general casting this in the human's turn.</summary>
    private bool ClosesTutorial => RecruitTutorial.IsRunning && MyWuJiang.myLord == War.Computer;

    private IEnumerable<Chess> Prey =>
        ClosesTutorial ? War.Standing.Where(piece => piece.myLord == War.Human) : War.Enemies;

    protected override void ReadValue(SkillValue value) =>
        (jinengAttack, jinengAttackBack) = (value.Percent(0), value.Percent(1));

    protected override IEnumerator<Wait> Act()
    {
        // All are struck at once: a ward that an earlier victim's reaction gives comes too late.
        var drained = Prey.Hittable().SummonsFirst().Select(Drain).ToList();
        if (drained.Count > 0)
        {
            PlaySound();
            yield return Wait.Seconds(FlightSeconds);
            Heal(MyWuJiang, Rounding.Round(drained.Sum() * jinengAttackBack));
        }

        if (ClosesTutorial)
            Global_Data.Instance.NowNewBie = "";
    }

    private int Drain(Chess victim)
    {
        var blow = Roll(victim);
        Hit(victim, blow);
        Spotlight(victim);
        victim.Shake();
        Flash(MissileLooks.LifeDrop, victim.MB.Position, FlightSeconds + 0.1f)
            .JumpTo(MyWuJiang.Position, height: 5, jumps: 1, FlightSeconds).Eased(Ease.InQuad);
        return blow.Amount;
    }
}
