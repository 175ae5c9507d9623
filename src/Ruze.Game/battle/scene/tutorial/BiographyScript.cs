/*
 * Moves a biography battle through its tutorial rows, with the current row coming from
 * Global.CurrentStep and the position kept in Global.NewbieThisTimeIndex. Start talks over the row
 * that is already current. After that, Advance either ignores a bare tap or raises the index and
 * hands the new row to Show, which lights, points or talks according to the row's type. When no
 * row is left, End hides the guide and either lets the enemy answer with a skill or clears the
 * script's name.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills;

namespace Ruze.Game.Battle.Scene.Tutorial;

/// <summary>The scripts of the first three biography levels. The screen that opens the battle chooses the script.</summary>
internal sealed class BiographyScript(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    /// <summary>Rows that point at a control by their place in the script.</summary>
    private const int ActionPointsRow = 3, SkillButtonRow = 15, SecondGeneralRow = 16;

    /// <summary>The enemy who answers the recruiting lesson with his skill.</summary>
    private const int AnsweringBoss = 101020106;

    /// <summary>A row's "Type".</summary>
    private enum Kind
    {
        /// <summary>
        /// The values are cast straight from the row's Type, so the order matters: counting on from
        /// 2, Gauge is 3 and TroopCounters is 7.
        /// </summary>
        Tap = 2,

        /// <summary>A dialogue about the action points or the anger.</summary>
        Gauge,
        Dialogue,
        Recruit,
        TroopButton,
        TroopCounters,
    }

    private static NewbieConfig? Step => Global.CurrentStep;

    private BattleGuide Guide => WarPanel.Guide;

    public void Start()
    {
        if (Step is not { } step)
            return;

        Guide.Dim();
        Guide.Converse(step);
    }

    public void Advance(bool isDone)
    {
        // These three kinds wait for the deed itself. With no current row the cast gives null, the
        // test fails, and the call goes on to End.
        if (!isDone && (Kind?)Step?.Type is Kind.Tap or Kind.Recruit or Kind.TroopButton)
            return;

        Global.NewbieThisTimeIndex++;
        if (Step is { } step)
            Show(step);
        else
            End();
    }

    private void Show(NewbieConfig step)
    {
        var kind = (Kind)step.Type;
        if (kind is Kind.Gauge or Kind.Dialogue or Kind.Recruit)
            War.Now_Player.ClearSelection();

        // A type outside the enum matches no case: the index has moved on, but the guide is left
        // as it was.
        switch (kind)
        {
            case Kind.Tap:
                AskForTap(step);
                Guide.Hint(step, isBelow: Global.NewbieThisTimeIndex == SecondGeneralRow);
                break;
            case Kind.Recruit:
                AskForRecruit(BattleGuide.CellOf(step));
                Guide.Hint(step);
                break;
            case Kind.Gauge or Kind.Dialogue or Kind.TroopButton or Kind.TroopCounters:
                LightTopicOf(kind);
                // The troop button's dialogue must not end on a tap, in step with Advance, which
                // ignores mere taps on that kind.
                Guide.Converse(step, endsOnTap: kind != Kind.TroopButton);
                break;
        }
    }

    private void AskForTap(NewbieConfig step)
    {
        // A cell named in the row wins over the row numbers. Only a row without a place is told
        // apart by its index: 15 is the skill button, 16 the second general, and the rest point
        // again.
        if (step.Place != "")
        {
            Guide.AskForTapOn(BattleGuide.CellOf(step));
        }
        else if (Global.NewbieThisTimeIndex == SkillButtonRow)
        {
            Guide.AskForTapOn(WarPanel.PKshu.Node);
        }
        else if (Global.NewbieThisTimeIndex == SecondGeneralRow)
        {
            WarPanel.ShuSoldierView.Vertical = false;
            Guide.Dim(hole: WarPanel.GeneralKuamg[1]);
            Guide.PointAt(WarPanel.GeneralBtn[1].Node.Child("Use"));
        }
        else
        {
            Guide.PointAgain();
        }
    }

    private void AskForRecruit(Node cell)
    {
        // The card moves to the panel itself without shifting on screen; a later Dialogue row puts
        // it under StoryPlay.
        var card = WarPanel.chessMove.Node;
        card.SetParent(WarPanel.Node, keepWorldPosition: true);
        Guide.ShineOn(cell);
        Guide.ShowDrag(War.SoldierChessPos, cell.Position);
    }

    private void LightTopicOf(Kind kind)
    {
        switch (kind)
        {
            case Kind.Gauge when Global.NewbieThisTimeIndex == ActionPointsRow:
                Guide.Dim(hole: WarPanel.powerBG.Node);
                break;
            case Kind.Gauge:
                Guide.ShineOn(WarPanel.PKshu.Node);
                break;
            case Kind.TroopButton:
                var button = WarPanel.WuJiangTips.Node.Child("BingZhong");
                Guide.Dim(hole: button);
                Guide.PointAt(button);
                break;
            case Kind.TroopCounters:
                Guide.Dim(hole: WarPanel.WuJiangTipsBingZhongTips);
                break;
            default:
                WarPanel.chessMove.Node.SetParent(WarPanel.StoryPlay, keepWorldPosition: true);
                Guide.Dim();
                break;
        }
    }

    private void End()
    {
        Guide.Hide();

        // The board stays shut until the script's name is cleared; the boss's skill does that as it ends.
        if (!RecruitTutorial.IsRunning || !TryStartBossSkill())
            Global.NowNewBie = "";
        WarPanel.PlayQueue();
    }

    /// <summary>
    /// Returns false when the boss is absent, has no skill, or is left with no pending skill; End
    /// then clears the script's name itself.
    /// </summary>
    private bool TryStartBossSkill()
    {
        var boss = War.PiecesOf(War.Computer).FirstOrDefault(piece => piece.Id == AnsweringBoss);
        // The first listed skill is also written back to the piece when it had none chosen.
        if (boss is null || (boss.myJiNeng ??= boss.myJiNengList.FirstOrDefault()) is not { } row)
            return false;

        // The skill has to be pending before it is used, because Discard clears the pending slot
        // and the overlay only for the skill found there.
        WarPanel.NowJineng = JiNengFactory.Create(row, boss);
        WarPanel.NowJineng?.RobotUseJiNeng(true);
        // Read again after the use: a skill that discarded itself has emptied the slot.
        return WarPanel.NowJineng != null;
    }
}
