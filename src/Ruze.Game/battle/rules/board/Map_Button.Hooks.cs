namespace Ruze.Game.Battle.Rules;

public sealed partial class Map_Button
{
    /// <summary>Lets the buffs of pieces, level and cell answer an action toward this cell, in that order.</summary>
    /// <param name="isCanRuze">False after a jump that a veto refused, when nobody has arrived.</param>
    public void UpDateLastBuff(bool isCanRuze)
    {
        foreach (var piece in War.ChessList.Walk())
            UpdateBuffsOf(piece, isCanRuze);
        foreach (var rule in War.GlobalBuff.Walk())
            rule.UpdataSelf(true);
        if (isCanRuze)
            RunEntryHooks();
        War.WP.RefreshGoalLines();
    }

    private static void UpdateBuffsOf(Chess piece, bool isCanRuze)
    {
        foreach (var buff in piece.BuffList.Walk())
        {
            bool pieceIsGone = buff.UpdataSelf(isCanRuze) < 0;
            if (pieceIsGone)
                return;
        }
    }

    private void RunEntryHooks()
    {
        var laidBefore = BuffList.ToArray();
        foreach (var buff in BuffList.Walk())
        {
            if (laidBefore.Contains(buff) || !buff.WaitsForNextArrival)
                buff.InChess();
        }
    }

    private void RunExitHooks()
    {
        foreach (var buff in BuffList.Walk())
            buff.OutChess();
    }
}
