using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Attacks;

/// <summary>A normal attack by hand: the piece draws its weapon, lunges half-way, strikes and steps back.</summary>
public abstract class LungeAttack(string reachTip, float weaponScale) : NormalAttack(reachTip)
{
    /// <summary>The template of the weapon, drawn pointing up; none for bare hands.</summary>
    protected abstract string? Weapon { get; }

    protected sealed override IEnumerator<Wait> Attack(Map_Button MB)
    {
        var home = MyWuJiang.MB.Position;
        if (Weapon is { } weapon)
            Flash(weapon, MyWuJiang, 0.7f).Rotated(AngleTo(MB) - 90).ScaleTo(weaponScale, 0.4f);
        yield return Wait.For(MyWuJiang.Node.MoveTo((MyWuJiang.Position + Target.Position) / 2, 0.15f).Eased(Ease.InBack));

        PlaySound("hit_melee");
        Show(AttackLooks.Impact, MB.Position);
        Spotlight(MyWuJiang);
        Strike();
        yield return Wait.For(MyWuJiang.Node.MoveTo(home, 0.15f).Eased(Ease.OutBack));
        yield return Wait.Seconds(0.5f);
    }
}
