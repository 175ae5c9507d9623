using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Soldiers;

/// <summary>A soldier's skill that does all its work as the jump begins, and then cools down.</summary>
/// <param name="icon">The picture beside its notice.</param>
public abstract class SoldierBoost(int icon) : PassiveJiNeng
{
    private const int UsualFontSize = -1;

    public override bool BeginRuze(Chess xiaobing, Chess beAdd)
    {
        if (xiaobing.JiNengCDindex <= 0)
        {
            xiaobing.JiNengCDindex += Packed.ToInt(myJNC.CD);
            string notice = Boost(beAdd, Packed.Percent(myJNC.Value));
            Screen.TextEffectAdd(notice, xiaobing.Position, icon, Color.Red, UsualFontSize);
        }

        Discard();
        return true;
    }

    /// <summary>Grants the bonus, and returns the notice that tells of it.</summary>
    protected abstract string Boost(Chess jumper, float share);
}
