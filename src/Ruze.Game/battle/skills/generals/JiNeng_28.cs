/*
 * Plays a gathering effect on the caster, then grants its side action points worth
 * transferActionRate times the caster's attack count.
 */
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Turns the attacks that the caster has made since the last use into action points, at least one.</summary>
public sealed class JiNeng_28 : ActiveJiNeng
{
    private float transferActionRate;

    protected override void ReadValue(SkillValue value) => transferActionRate = value.Percent(0);

    protected override IEnumerator<Wait> Act()
    {
        PlaySound();
        var charge = Show(ZoneLooks.Gathering, MyWuJiang.Position);
        Spotlight(MyWuJiang);
        yield return Wait.For(charge.ScaleTo(3, 1.5f).Eased(Ease.InQuad));
        yield return Wait.For(charge.ScaleTo(0.3f, 1.5f).Eased(Ease.Linear));
        charge.Destroy();
        PlaySound("levelup");
        yield return Wait.Seconds(0.2f);

        // With a rate of 0.5, four attacks give 2 points; with no attacks the product is 0 and
        // Math.Max lifts it to 1.
        Side.UpdatePower(Math.Max(1, Rounding.Round(transferActionRate * MyWuJiang.attackCount)));
        Screen.TextEffect("行动力↑", MyWuJiang.Position, false, Color.Red);
        // Cleared only after the payment has read it.
        MyWuJiang.clearAttackCount();
    }
}
