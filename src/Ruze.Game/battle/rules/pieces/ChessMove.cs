namespace Ruze.Game.Battle.Rules;

/// <summary>
/// The recruit card: a soldier beside the board that the player drags onto an empty cell, for one action point.
/// </summary>
public sealed class ChessMove : Chess, IPressHandler
{
    /// <summary>How near the middle of a cell the card must be let go, in world units.</summary>
    private const float DropReach = 0.85f;

    public bool beTouch;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        beTouch = true;
        Node.BringToFront();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        // A press that was cancelled, or whose card was hidden meanwhile, ends with nothing under the pointer.
        if (IsActive && pointer.Hit != null && !War.WP.IsSkillPending)
            DropAt(pointer.WorldPosition);
        beTouch = false;
        Node.Position = War.SoldierChessPos;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.IgnoresPointer = false;
        War.SoldierChessPos = Position;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (beTouch)
            Node.CanvasPosition = Pointer.Position;
    }

    private void DropAt(Vector2 position)
    {
        if (War.PlayableCells.MinBy(cell => Vector2.Distance(cell.Position, position)) is not { } nearest)
            return;

        float distance = Vector2.Distance(nearest.Position, position);
        Debuger.Log($"{nearest.Id}====={distance}");
        if (distance > DropReach)
            return;

        if (WhyNoRecruitOn(nearest) is { } reason)
        {
            UIManager.Tip(reason);
        }
        else if (!RecruitTutorial.IsRunning)
        {
            Recruit(nearest);
        }
        else if (RecruitTutorial.AsksForDropOn(nearest))
        {
            // Back under the mask first: the recruit brings the next step, which may lift the card again.
            Node.SetParent(War.WP.StoryPlay);
            Recruit(nearest);
        }
    }

    private static string? WhyNoRecruitOn(Map_Button cell) =>
        War.Now_Player.WhyNoRecruit() ?? (cell.HaveChess() ? Tips.RecruitNeedsEmptyCell : null);

    private void Recruit(Map_Button cell)
    {
        Debuger.Log($"{Id}==={Camp}");
        War.WP.CreateOnePKChessMove(this, cell, War.Now_Player);
    }
}
