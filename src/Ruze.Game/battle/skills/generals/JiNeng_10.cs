using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Robot;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>
/// Travels a chosen path and strikes the enemies around every landing. The path is a chain of jumps, each over another
/// piece, that may end with one step. It is chosen on the board as it stands, with the caster still on its cell.
/// </summary>
public sealed class JiNeng_10 : TargetedJiNeng
{
    /// <summary>Light enough to show on the dimmed board.</summary>
    private static readonly Color PathGrey = Color.Hex(0xdadada);

    /// <summary>The guids of the pieces that the path jumps.</summary>
    private readonly List<string> doubleJumList = [];

    private readonly List<Node> YesChessList = [];

    protected override int Picks => int.MaxValue;

    protected override bool AsksConfirmation => true;

    protected override bool PaysAtLaunch => false;

    /// <summary>A closing step after jumps is accepted too, but not marked.</summary>
    protected override IEnumerable<Map_Button> Candidates =>
        jiNengState == JiNengState.SelectOver ? [] : SelectList.Count == 0 ? Steps.Concat(JumpLandings) : JumpLandings;

    /// <summary>The end of the path so far.</summary>
    private Map_Button Now_MB => SelectList.LastOrDefault() ?? MyWuJiang.MB;

    private IEnumerable<Map_Button> Steps => Now_MB.Neighbours.Empty();

    private IEnumerable<Map_Button> JumpLandings => Now_MB.Neighbours.Pieces()
        .Where(piece => piece.IsCanBeRuzeATK(MyWuJiang) && !doubleJumList.Contains(piece.guid))
        .Select(piece => Now_MB.Beyond(piece.MB)).OfType<Map_Button>().Empty();

    protected override void ReadValue(SkillValue value) => jinengAttack = value.Percent(0);

    protected override string? Refusal(Map_Button cell) =>
        jiNengState == JiNengState.SelectOver ? "你已经没有可选的跳跃区域，请发动技能或放弃"
        : Steps.Concat(JumpLandings).Contains(cell) ? null : SkillTips.Silence;

    protected override bool MarksItsChoices => true;

    protected override void Choose(Map_Button cell)
    {
        var jumped = Now_MB.CellsBefore(cell).Pieces().FirstOrDefault();
        base.Choose(cell);
        YesChessList.Add(Mark(cell).Tinted(PathGrey));
        if (jumped != null)
            doubleJumList.Add(jumped.guid);
        if (jumped is null || !JumpLandings.Any())
            jiNengState = JiNengState.SelectOver;
    }

    protected override void Confirm()
    {
        if (SelectList.Count == 0)
            UIManager.Tip("请选择出击路径");
        else
            Launch();
    }

    protected override void Launch()
    {
        YesChessList.ForEach(marker => marker.Destroy());
        base.Launch();
    }

    protected override bool RobotIsAble() => BestChain()?.actionType == ActionType.Attack;

    protected override IEnumerable<Map_Button> RobotPicks() => BestChain()!.WayList;

    protected override IEnumerator<Wait> Act()
    {
        Pay();
        foreach (var landing in SelectList.TakeWhile(cell => CasterFightsOn && cell.IsVacant))
            yield return Wait.For(Ruze(landing));
    }

    private IEnumerator<Wait> Ruze(Map_Button RuzeTo)
    {
        Spotlight([.. RuzeTo.RingThroughColumn().Victims(), MyWuJiang]);
        MyWuJiang.Node.ScaleTo(1.5f, 0.25f).Looped(2, LoopType.Yoyo);
        yield return Wait.For(MyWuJiang.Node.MoveTo(RuzeTo.Position, 0.5f).Eased(Ease.OutCubic));
        MyWuJiang.PlaceOn(RuzeTo);
        Attack(RuzeTo);
    }

    private void Attack(Map_Button MB)
    {
        PlaySound();
        Flash(BladeLooks.SpearRing, MB.Position, 1);
        foreach (var victim in MB.RingThroughColumn().Victims())
        {
            Flash(BladeLooks.Gash, victim.Position, 1);
            Hit(victim);
        }
    }

    private WayData? BestChain()
    {
        var jinengRC = new RobotChess(MyWuJiang);
        jinengRC.Begin();
        return jinengRC.WayDataList
            .OrderByDescending(way => (way.actionType, way.weight, way.FindTarget))
            .ThenBy(way => way.thisMoveIndex)
            .FirstOrDefault();
    }
}
