using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Soldiers;

/// <summary>A soldier's skill that does all its work as the jump begins, and then cools down.</summary>
/// <param name="icon">The picture beside its notice.</param>
internal abstract class SoldierBoost(TextIcon icon) : PassiveJiNeng
{
    public override bool BeginRuze(Chess xiaobing, Chess beAdd)
    {
        Debuger.Log($"{GetType().Name}-BeginRuze");
        if (xiaobing.JiNengCDindex <= 0)
        {
            xiaobing.JiNengCDindex += Packed.ToInt(myJNC.CD);
            xiaobing.Announce(Boost(beAdd, Packed.Percent(myJNC.Value)), icon, FloatingText.TemplateSize);
        }

        Discard();
        return true;
    }

    /// <summary>Grants the bonus, and returns the notice that tells of it.</summary>
    protected abstract string Boost(Chess jumper, float share);
}
