/*
 * Lets a piece jump to an empty cell and hit the victims in the ring around it. Act finds those
 * victims from TargetCell, waits for Leap to carry the caster's node there, and only then places
 * the caster and deals the blows. TriggerSkill comes last, after the board has shaken.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Leaps to any empty cell and strikes the enemies around it. It is also the normal attack of some pieces.</summary>
public sealed class JiNeng_3 : TargetedJiNeng
{
    protected override bool IsNormalAttack => !isUseJiNeng;

    protected override IEnumerable<Map_Button> Candidates => War.EmptyCells;

    protected override void ReadValue(SkillValue value) => jinengAttack = value.Percent(0);

    protected override string? Refusal(Map_Button cell) => UnlessCandidate(cell, SkillTips.NeedsEmptyCell);

    protected override bool RobotIsAble() => War.Enemies.Any(BoardQueries.HasRoomBeside);

    /// <summary>
    /// Last throws on an empty sequence, so the drawn enemy must have an empty neighbour;
    /// RobotIsAble asks for the same condition first.
    /// </summary>
    protected override IEnumerable<Map_Button> RobotPicks() =>
        [Draw(War.Enemies, BoardQueries.HasRoomBeside).MB.Neighbours.Empty().Last()];

    protected override IEnumerator<Wait> Act()
    {
        var victims = TargetCell.RingByRows().Victims();
        Spotlight([.. victims, MyWuJiang]);
        yield return Wait.For(Leap());

        // Leap animates only the node; the caster takes its new cell here, before the first blow.
        MyWuJiang.PlaceOn(TargetCell);
        foreach (var victim in victims)
        {
            Hit(victim);
            Flash(GetSecondEffect(), victim.MB.Position, 2);
        }

        yield return Wait.For(ShakeBoard());
        TriggerSkill();
    }

    private string GetSecondEffect() => IsBeast ? ImpactLooks.Fangs : ImpactLooks.Quake;

    private IEnumerator<Wait> Leap()
    {
        var body = MyWuJiang.Node;
        var apex = Vector2.Lerp(MyWuJiang.MB.Position, TargetCell.Position, 0.4f);
        var aura = Show(AuraLooks.Leap, MyWuJiang).Scaled(0.7f);
        PlaySound(GetEffectSound());
        // Not waited for, because the move below starts with it and also lasts 0.6 seconds.
        body.ScaleTo(2, 0.6f).Eased(Ease.OutCirc);
        yield return Wait.For(body.MoveTo(apex, 0.6f).Eased(Ease.OutCirc));
        body.ScaleTo(1, 0.25f).Eased(Ease.InExpo);
        yield return Wait.For(body.MoveTo(TargetCell.Position, 0.25f).Eased(Ease.InExpo));
        aura.Destroy();
    }
}
