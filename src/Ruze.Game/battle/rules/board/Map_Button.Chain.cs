using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules;

// Jumps of one piece in a row form a chain, of which only the first is paid for.
public sealed partial class Map_Button
{
    private static void CountInChain(Chess piece, bool overFriend)
    {
        var previous = Side.DoubleRuzeChess;
        if (previous == piece)
            ContinueChain(piece, overFriend);
        else
            BeginChain(overFriend);

        // The counts go to the piece that jumped before, also when another has just taken the chain from it.
        previous?.PassiveSkillActiveEffect(TriggerType.RuzeCount, Side.DoubleRuze + 1, 0);
        previous?.PassiveSkillActiveEffect(TriggerType.RuzeEnemyCount, Side.DoubleRuzeOther + 1, 0);
        piece.Raise(TriggerType.DirHasOur);
        piece.Raise(TriggerType.DirHasEnemy);

        if (OneActionRule && previous != piece)
            previous?.SetOver(true);
        Side.DoubleRuzeChess = piece;
        Debuger.Log($"记录连跳棋子{piece.Name}");
        if (OneActionRule && !War.WP.haveDoubleRuzeWhenZero())
            piece.SetOver(true);
    }

    private static void ContinueChain(Chess piece, bool overFriend)
    {
        Side.DoubleRuze++;
        if (!overFriend)
            Side.DoubleRuzeOther++;
        War.WP.Combo.ShowComb(Side.DoubleRuze + 1, piece);
        KeepLongestChain();
    }

    private static void BeginChain(bool overFriend)
    {
        Side.DoubleRuze = Side.DoubleRuzeAttack = 0;

        // The enemy count runs on from the last chain, so a second piece keeps up the first one's rate of anger.
        Side.DoubleRuzeOther = overFriend ? 0 : Side.DoubleRuzeOther + 1;
        KeepLongestChain();
        PayForAction();
    }

    private static void KeepLongestChain()
    {
        if (War.isMyPlayer())
            War.MaxDoubleRuze = Math.Max(War.MaxDoubleRuze, Side.DoubleRuze + 1);
    }
}
