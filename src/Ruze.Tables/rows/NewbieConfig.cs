namespace Ruze.Tables;

/// <summary>One step of a tutorial script.</summary>
public sealed class NewbieConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>The guide's name, shown as it stands.</summary>
    public string Name = "";

    /// <summary>Language key; empty for a step without text.</summary>
    public string Info = "";

    /// <summary>Carried by the table; the game does not read it.</summary>
    public int Next;

    /// <summary>The script; its steps run in table order.</summary>
    public string node = "";

    /// <summary>Portrait key of the guide; may be empty.</summary>
    public string Place = "";

    /// <summary>Kind of step, 1 to 5.</summary>
    public int Type;

    /// <summary>Voice clip; may be empty.</summary>
    public string Music = "";
}
