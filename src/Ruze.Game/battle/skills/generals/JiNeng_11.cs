using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Cuts the other side's action points: for its next turns, or at once if they aren't refilled by rounds.</summary>
public sealed class JiNeng_11 : ActiveJiNeng
{
    private int Kou;

    protected override void ReadValue(SkillValue value) => Kou = value.Int(1);

    protected override IEnumerator<Wait> Act()
    {
        PlaySound();
        Show(FieldLooks.Rampart, MyWuJiang);
        yield return Wait.Seconds(1.5f);

        UIManager.Tip(SkillTips.ActionPointsCut(Kou));
        if (!War.IsTwoSided)
            yield break;

        if (Screen.Toggle2.IsOn)
        {
            OtherSide.PowerAdd -= Kou;
            Attach(MyWuJiang, BuffKind.ActionDrain, myJNC.Value);
        }
        else
        {
            OtherSide.Power -= Kou;
        }
    }
}
