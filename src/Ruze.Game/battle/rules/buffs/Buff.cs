namespace Ruze.Game.Battle.Rules.Buffs;

/// <summary>
/// A rule that sits on a piece, on a cell or on the whole battle. The board never asks what kind a buff is: it calls these
/// hooks at fixed points. The questions among them must change nothing, since the screen and the computer ask them too.
/// </summary>
public abstract class Buff
{
    /// <summary>The language key of the description; may be empty.</summary>
    public string Info = "";

    /// <summary>The carrier of a piece buff.</summary>
    public Chess chess = null!;

    /// <summary>The carrier of a cell buff.</summary>
    public Map_Button MB = null!;

    /// <summary>The piece whose skill made the buff, and which gets the credit for its kills.</summary>
    public Chess? master;

    /// <summary>The visual, which goes when the buff is removed.</summary>
    public Node? buff_effect;

    /// <summary>What is left of a timed buff, mostly in turn ends.</summary>
    public int Life = 1;

    /// <summary>A counter badge and its number.</summary>
    public Node? buttTips;

    /// <inheritdoc cref="buttTips"/>
    public Label? buttTipsNum;

    /// <summary>Laid under a piece that is just arriving, the buff lets that arrival pass.</summary>
    public virtual bool WaitsForNextArrival => false;

    protected static War_Data War => War_Data.Instance;

    public void SetMaster(Chess curMaster) => master = curMaster;

    /// <summary>Reads the parameters, once the carrier is set.</summary>
    /// <exception cref="FormatException">The text doesn't fit the kind.</exception>
    public virtual void initBuff(string data) { }

    /// <summary>A piece has arrived on the buff's cell.</summary>
    public virtual void InChess() { }

    /// <summary>The piece on the buff's cell is about to leave.</summary>
    public virtual void OutChess() { }

    /// <summary>The buff has just been placed on its cell.</summary>
    public virtual void HaveChess() { }

    /// <summary>May the carrier step onto that neighbouring cell, or, without one, step at all?</summary>
    public virtual bool CanMoveChess(Map_Button? destination) => true;

    /// <summary>May the carrier jump over that neighbouring cell, or, without one, jump at all?</summary>
    public virtual bool CanRuzeChess(Map_Button? MiddleButton) => true;

    /// <summary>How a jump over the carrier goes: one of <see cref="Passage"/>.</summary>
    public virtual int BeRuzeATK(Chess? jumper) => Passage.Normal;

    /// <summary>For rules about standing next to a piece; the board does not call it.</summary>
    public virtual void NearChess() { }

    /// <summary>For rules about being walked into; the board does not call it.</summary>
    public virtual bool BeMoveATK() => true;

    public virtual bool CanNormalAttack() => true;

    public virtual bool CanJiNengAttack() => true;

    public virtual bool CanBeAttacked() => true;

    public virtual bool CanBeJiNengAttacked() => true;

    /// <summary>The buff has allowed a real action of its carrier: a jump over that cell or, without one, a step.</summary>
    public virtual void OnAllowed(Map_Button? MiddleButton) { }

    /// <summary>The buff has stopped a real jump over that cell, by or over its carrier, or, without one, a step.</summary>
    public virtual void OnRefused(Map_Button? MiddleButton) { }

    /// <summary>The carrier has made a jump attack on a piece of that kind.</summary>
    public virtual void AttackChess(int attackid) { }

    /// <summary>
    /// Follows every step and jump on the board. Answers -1 when it has taken its carrier off the board, else 0.
    /// </summary>
    /// <param name="isCanRuze">False after a jump that a veto refused.</param>
    public virtual int UpdataSelf(bool isCanRuze) => 0;

    /// <summary>A turn has ended.</summary>
    public virtual void UpdataLife() { }

    /// <summary>The carrier has died, and has already left its cell.</summary>
    public virtual void Destroy(int DieType) { }
}
