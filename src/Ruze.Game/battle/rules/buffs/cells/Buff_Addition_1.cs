namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>The lock that an arrow cell puts on a piece until its next step or jump the arrow's way.</summary>
public sealed class Buff_Addition_1 : Buff
{
    public Way Direction;

    public override bool CanMoveChess(Map_Button? destination) => LeadsTo(destination);

    public override bool CanRuzeChess(Map_Button? MiddleButton) => LeadsTo(MiddleButton);

    public override void OnAllowed(Map_Button? MiddleButton) => chess.BuffList.Remove(this);

    public override void OnRefused(Map_Button? MiddleButton) =>
        UIManager.Tip(MiddleButton is null ? "棋子只能往地形方向移动" : "棋子只能往地形方向跳跃");

    private bool LeadsTo(Map_Button? neighbour) => neighbour is null || neighbour == chess.MB.Neighbour(Direction);
}
