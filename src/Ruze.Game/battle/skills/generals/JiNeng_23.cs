using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Shoots a number of arrows, each at an enemy within two cells. Further arrows in one piece do less.</summary>
public sealed class JiNeng_23 : TargetedJiNeng
{
    /// <summary>The distance between the marks on one piece, in canvas units.</summary>
    private const float MarkPitch = 20;

    /// <summary>The square of five by five, measured from the caster, in four overlapping blocks of nine.</summary>
    private static readonly (int Rows, int Columns)[] Reach =
    [
        .. (from corner in new[] { (Row: -1, Column: -1), (Row: 1, Column: -1), (Row: -1, Column: 1), (Row: 1, Column: 1) }
            from row in Enumerable.Range(corner.Row - 1, 3)
            from column in Enumerable.Range(corner.Column - 1, 3)
            select (row, column)).Distinct(),
    ];

    /// <summary>The target of each arrow.</summary>
    private readonly List<Chess> AttackchessList = [];

    /// <summary>The guid of the target of each roll so far.</summary>
    private readonly List<string> shuajianList = [];

    /// <summary>The pieces that have reacted, which each does once.</summary>
    private readonly HashSet<Chess> AttackedChessMap = [];

    private readonly List<Node> jianList = [];
    private int canAttackIndexMax;

    /// <summary>What the ratio loses for each earlier arrow in the same piece.</summary>
    private float shuaijian;

    protected override int Picks => canAttackIndexMax;

    protected override IEnumerable<Map_Button> Candidates =>
        Reach.Select(step => MyWuJiang.MB.Offset(step.Rows, step.Columns)).OfType<Map_Button>().Victims().Cells();

    public override bool GetJiNengShangHai(out int shanghai, Map_Button MB)
    {
        int prior = shuajianList.Count(guid => guid == MB.chess!.guid);
        shuajianList.Add(MB.chess!.guid);
        return GetJiNengShangHai(out shanghai, MB, jinengAttack - (shuaijian * prior));
    }

    protected override void ReadValue(SkillValue value) =>
        (canAttackIndexMax, jinengAttack, shuaijian) = (value.Int(0), value.Percent(1), value.Percent(2));

    /// <remarks>A row without arrows takes no tap at all, so that nothing is paid for a volley of none.</remarks>
    protected override string? Refusal(Map_Button cell) =>
        UnlessCandidate(cell, "请选择范围内的敌方棋子") ?? (Picks > 0 ? null : SkillTips.Silence);

    protected override bool RobotIsAble() => Picks > 0 && Candidates.Any();

    protected override IEnumerable<Map_Button> RobotPicks() => Enumerable.Range(0, Picks).Select(_ => Draw(Candidates));

    protected override void Choose(Map_Button cell)
    {
        base.Choose(cell);
        var piece = cell.chess!;
        int earlier = Math.Min(AttackchessList.Count(target => target == piece), 2);
        jianList.Add(Show(MissileLooks.AimMark, piece).At(0, (earlier - 1) * MarkPitch));
        AttackchessList.Add(piece);
    }

    protected override void Launch()
    {
        Debuger.Log("发动！！！！");
        base.Launch();
    }

    protected override IEnumerator<Wait> Act()
    {
        jianList.ForEach(mark => mark.Destroy());
        PlaySound();
        Spotlight(AttackchessList.Living());
        foreach (var target in AttackchessList.Living())
            yield return Wait.For(DoAttack(target));
    }

    private IEnumerator<Wait> DoAttack(Chess target)
    {
        var arrow = Show(MissileLooks.Dart, MyWuJiang.Position).Rotated(AngleTo(target.MB));
        yield return Wait.For(arrow.MoveTo(target.Position, 0.2f).Eased(Ease.Linear));
        arrow.Destroy();
        Flash(MissileLooks.DartHit, target.Position, 1);
        Roll(target).LandOn(target);
        if (!KillIfDown(target) && AttackedChessMap.Add(target))
            target.Raise(TriggerType.BeSkilled);
    }
}
