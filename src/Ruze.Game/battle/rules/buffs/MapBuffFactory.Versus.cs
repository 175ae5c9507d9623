using Ruze.Game.Battle.Rules.Buffs.Versus;
using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Rules.Buffs;

public static partial class MapBuffFactory
{
    private const int GateKind = 4;
    private const int TeleportPicture = 1;

    /// <summary>A skill's buff for a piece; the skill sets its master and appends it.</summary>
    /// <param name="chess">The carrier.</param>
    /// <param name="type">The kind, 3 or 5 to 12; any other gives none.</param>
    /// <param name="Info">The language key of the skill's description.</param>
    /// <param name="value">The kind's numbers, joined with '|'.</param>
    public static Buff? PKCreateChess(Chess chess, int type, string Info, string value)
    {
        if (NewPieceBuff(type) is not var (buff, visual))
            return null;

        buff.chess = chess;
        buff.Info = Info;
        buff.buff_effect = visual is null ? null : chess.Wear(visual);
        return buff.TryInit(value) ? buff : null;
    }

    /// <summary>
    /// A skill's buff for a cell, for the skill to append. The one kind is the gate, whose value is its rounds.
    /// </summary>
    public static Buff? PKCreateMB(Map_Button MB, int type, string Info, string value)
    {
        if (type != GateKind)
            return null;

        var gate = new Buff_PK_MapEffect_4 { MB = MB, Info = Info };
        gate.buff_effect = ResourcesMgr.Spawn(CellTemplates.PathOf(TeleportPicture), MB.Node);
        return gate.TryInit(value) ? gate : null;
    }

    private static (Buff Buff, string? Visual)? NewPieceBuff(int type) => type switch
    {
        3 => (new Buff_PK_ChessEffect_3(), BuffTemplates.ChainPath),
        5 => (new Buff_PK_ChessEffect_5(), null),
        6 => (new Buff_PK_ChessEffect_6(), null),
        7 => (new Buff_PK_ChessEffect_7(), null),
        8 => (new Buff_PK_ChessEffect_8(), null),
        9 => (new Buff_PK_ChessEffect_9(), BuffTemplates.WoundPath),
        10 => (new Buff_PK_ChessEffect_10(), BuffTemplates.SealPath),
        11 => (new Buff_PK_ChessEffect_11(), BuffTemplates.WoundPath),
        12 => (new Buff_PK_ChessEffect_12(), BuffTemplates.WoundPath),
        _ => null,
    };
}
