namespace Ruze.Tables;

/// <summary>One line of a battle dialogue.</summary>
public sealed class TalkConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>The dialogue's number; its lines are spoken in table order.</summary>
    public int Order;

    /// <summary>Language key.</summary>
    public string Dialogue = "";

    /// <summary>Carried by the table; the game does not read it.</summary>
    public int Next;

    /// <summary>The speaker's <see cref="ChessConfig"/> id; 0 for a line without a picture.</summary>
    public int Role;
}
