using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene;

public sealed partial class War_Panel
{
    /// <summary>Referees a two-sided battle; true when it is decided or a cleared stage is being closed.</summary>
    public bool isPKOver() => referee.Judge();

    public void onFastWin() => referee.WinAtOnce();

    /// <summary>Writes the board as "cell:piece|..." for the report to the server.</summary>
    public void GetFinishState() =>
        War.endStatus = string.Join('|', War.PlayableCells.Select(cell => $"{cell.Id}:{cell.Piece?.Id ?? 0}"));

    /// <summary>Whether the piece that jumped last can jump again, which costs neither a step nor an action point.</summary>
    public bool haveDoubleRuzeWhenZero()
    {
        Debuger.Log("是否有连跳");
        var jumper = War.Now_Player.DoubleRuzeChess;
        if (jumper != null && jumper.MB.Neighbours.Any(middle => MayJump(jumper, middle)))
            return true;

        Debuger.Log("没有连跳");
        return false;
    }

    /// <summary>The free cell behind a neighbour that the piece has not yet jumped this turn. Buffs are not asked.</summary>
    internal static Map_Button? LandingBehind(Chess jumper, Map_Button middle) =>
        middle.Piece is { } target && !War.Now_Player.HasJumped(jumper, target)
        && jumper.MB.Beyond(middle) is { Piece: null } landing
            ? landing
            : null;

    private static bool MayJump(Chess jumper, Map_Button middle) =>
        LandingBehind(jumper, middle) != null && jumper.CanRuzeChess(middle) && middle.Piece!.IsCanBeRuzeATK(jumper);
}
