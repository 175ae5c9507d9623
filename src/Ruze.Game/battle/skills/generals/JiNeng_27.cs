using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Raises the attack of the caster's whole side for some rounds.</summary>
public sealed class JiNeng_27 : ActiveJiNeng
{
    /// <summary>The buff reads the numbers itself.</summary>
    protected override void ReadValue(SkillValue value) { }

    protected override IEnumerator<Wait> Act()
    {
        var troops = War.Friends.ExceptBarriers();
        Spotlight(War.Friends);
        PlaySound("startFight");
        foreach (var friend in troops)
            Flash(AuraLooks.Rally, friend, 0.9f);
        yield return Wait.Seconds(0.2f);
        AttachToEach(troops, BuffKind.Rally, myJNC.Value);
    }
}
