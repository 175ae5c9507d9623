namespace Ruze.Game.Battle.Rules.Buffs;

internal static class Teleport
{
    /// <summary>
    /// Sends the piece on the cell to the first other cell with a gate of the same kind, unless that one is taken. No hook
    /// runs on either cell, so the piece never bounces back. Tells whether it went.
    /// </summary>
    public static bool ThroughGate(Map_Button from, Predicate<Buff> isGate)
    {
        var war = War_Data.Instance;
        var partner = war.Map_ButtonList.Find(cell => cell != from && cell.BuffList.Exists(isGate));
        if (partner is not { IsVacant: true } || from.Piece is not { } piece)
            return false;

        piece.MoveLinkTo(partner);

        // The selection goes along, so that a chain can go on from there.
        war.Now_Player.Now_MapButton = partner;
        war.Queue(AnimationData.Transfer(piece, partner));
        CarryChangesAlong(from, partner);
        return true;
    }

    /// <summary>
    /// A change of kind is queued for a cell. Left where it is, it would make a second piece behind the traveller.
    /// </summary>
    private static void CarryChangesAlong(Map_Button from, Map_Button to)
    {
        var war = War_Data.Instance;
        foreach (var step in war.AnimationDataList.FindAll(step => step.AT == AnimationType.ChangeChess))
        {
            if (step.handleMBList.Remove(from))
                war.Queue(AnimationData.Change([to], step.CreateChessId, step.CreateChessBackId));
        }
    }
}
