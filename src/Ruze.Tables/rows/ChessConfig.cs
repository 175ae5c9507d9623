namespace Ruze.Tables;

/// <summary>One kind of story piece.</summary>
public sealed class ChessConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Language key of "short name|full name".</summary>
    public string Name = "";

    /// <summary>How the piece moves and is jumped: 0 or 2 to 6; anything else is an ordinary piece.</summary>
    public string Type = "";

    /// <summary>HTML colour of the ring and the name.</summary>
    public string Color = "";

    /// <summary>Rules, a '|'-list of number:parameters.</summary>
    public string Value = "";

    /// <summary>Language key of the legend's text, one line or two joined with '|'.</summary>
    public string Describe = "";

    /// <summary>Portrait key; may be empty.</summary>
    public string Icon = "";

    /// <summary>Carried by the table; the game does not read them.</summary>
    public string Choosesound = "", Effect = "";

    /// <summary>What makes the piece speak, as trigger:data.</summary>
    public string Dialogue = "";

    /// <summary>Language key of the information panel's "title|text" or "text".</summary>
    public string Describe2 = "";
}
