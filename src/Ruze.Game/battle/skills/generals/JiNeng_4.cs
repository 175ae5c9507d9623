using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Charges the first enemy on a line. Each kill earns anger and carries the charge on to the next one.</summary>
public sealed class JiNeng_4 : TargetedJiNeng
{
    /// <summary>How far before the target's centre the dash ends, in canvas units.</summary>
    private const float DashGap = 80;

    private int jinengAnger;
    private Way dic;

    protected override IEnumerable<Map_Button> Candidates =>
        Ways.All.SelectMany(way => FirstOccupied(MyWuJiang.MB, way)).Opponents().Cells();

    protected override void ReadValue(SkillValue value) => (jinengAttack, jinengAnger) = (value.Percent(0), value.Int(1));

    protected override string? Refusal(Map_Button cell) => UnlessHittableCandidate(cell, SkillTips.NeedsEmptyCell);

    protected override IEnumerator<Wait> Act()
    {
        Debuger.Log($"{TargetCell.Position.X}==={MyWuJiang.MB.Position.X}");
        dic = MyWuJiang.MB.WayTo(TargetCell)!.Value;
        Show(AuraLooks.Charge, MyWuJiang).Rotated(90).Scaled(AuraLooks.Scale);
        float pause = 0;
        for (var target = Target; target != null; target = NextAfter(target), pause = 0.5f)
            yield return Wait.For(Attack(target, pause));
        TriggerSkill();
    }

    private static IEnumerable<Map_Button> FirstOccupied(Map_Button from, Way way) =>
        from.Line(way).Where(cell => cell.HaveChess()).Take(1);

    private Chess? NextAfter(Chess target) =>
        target.isDie && CasterFightsOn ? FirstOccupied(target.MB, dic).Victims().FirstOrDefault() : null;

    private IEnumerator<Wait> Attack(Chess target, float pause)
    {
        var body = MyWuJiang.Node;
        Spotlight(target, MyWuJiang);
        yield return Wait.For(body.LocalMoveTo(target.Node.LocalPosition - (dic.Unit * DashGap), 0.1f).Delayed(pause));

        PlaySound("dian");
        Flash(BladeLooks.Gash, target.Position, 1);
        if (Hit(target))
        {
            Debuger.Log("有死亡");
            Side.AddAnger(jinengAnger, target.MB.Position, isDefu: false);
        }

        if (!CasterStands)
            yield break;

        // An earlier victim's cell may be kept for a piece that its death calls up.
        var stop = MyWuJiang.MB.CellsBefore(target.MB).LastOrDefault(cell => cell.IsVacant) ?? MyWuJiang.MB;
        yield return Wait.For(body.MoveTo(stop.Position, 0.1f));
        MyWuJiang.PlaceOn(stop);
    }
}
