namespace Ruze.Game.Battle.Rules;

/// <summary>The kinds of queued step, each with the fields of <see cref="AnimationData"/> that it uses.</summary>
public enum AnimationType
{
    /// <summary>handleChess slides to handleTo; a CreateChessId other than 0 marks a jump that attacks.</summary>
    Move_Ruze,

    /// <summary>A hit at handleTo.</summary>
    Attack,

    /// <summary>A slash across the screen.</summary>
    AttackKan,

    /// <summary>The dialogue TCL.</summary>
    Talk,

    /// <summary>A story piece of kind CreateChessId appears on handleMB.</summary>
    CreateChess,

    /// <summary>handleChess teleports to handleTo.</summary>
    Transfer,

    /// <summary>handleChess dies.</summary>
    JustKill,

    /// <summary>The pieces on handleMBList become CreateChessId, and later CreateChessBackId if that is above 0.</summary>
    ChangeChess,

    /// <summary>Explosions on handleMBList, all at once.</summary>
    Buff_MapEffect_3,

    /// <summary>Explosions on handleMBList, one after another.</summary>
    Buff_MapEffect_5,

    /// <summary>The hidden pieces of handleChessList are shown.</summary>
    Buff_Value_13,
}
