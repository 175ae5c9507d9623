/*
 * Applies the half-round effects in a fixed order: thorn damage, then the buffs on cells, then
 * each piece's own buffs, skills and counters. War.isDelayRemove stays set throughout, and
 * RemoveDeadChess runs before it is cleared.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Turns;

/// <summary>What half a round does to the board: the thorns prick, and everything timed runs down.</summary>
internal static class TurnUpkeep
{
    private const float ThornShare = 0.07f;

    private static War_Data War => War_Data.Instance;

    /// <summary>Called once the move has gone over to the new side.</summary>
    public static void Run()
    {
        War.isDelayRemove = true;
        // Thorn cells without a piece are skipped.
        foreach (var piece in War.MapAttackList.Select(cell => cell.Piece).OfType<Chess>())
            Prick(piece);
        foreach (var buff in War.Map_ButtonList.SelectMany(cell => cell.BuffList.Walk()))
            buff.UpdataLife();
        foreach (var piece in War.ChessList.Walk())
            RunDown(piece);

        War.WP.RemoveDeadChess();
        War.isDelayRemove = false;
    }

    private static void Prick(Chess piece)
    {
        // A piece with a base maximum of 200 loses 14; the lower bound makes even the weakest
        // piece lose 1.
        int damage = Math.Max(1, Rounding.Round(piece.baseHpMax * ThornShare));
        piece.UpdateHp(-damage);
        War.WP.TextEffect($"-{damage}", piece.MB.Position, isBao: false, Color.Red);
        if (piece.getHP() < 1)
            piece.Die(Death.Ordinary);
    }

    private static void RunDown(Chess piece)
    {
        foreach (var buff in piece.BuffList.Walk())
            buff.UpdataLife();
        foreach (var skill in piece.PassiveSkillList.Walk())
            skill.UpdateCD();
        foreach (var buff in piece.PassiveSkillBuffList.Walk())
            buff.UpdataLife();

        // Each call takes off half a round, so a cooldown of 1 needs two calls to reach 0.
        piece.JiNengCDindex = Math.Max(0, piece.JiNengCDindex - 0.5f);
        piece.isNormalAttack = false;
        // These three values are reset only for pieces that pass isNowChess; the others keep
        // theirs.
        if (War.isNowChess(piece))
            piece.Linshi_mianshang = piece.Linshi_baoji = piece.Linshi_gongji = 0;
    }
}
