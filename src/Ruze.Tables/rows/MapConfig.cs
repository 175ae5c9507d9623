namespace Ruze.Tables;

/// <summary>One kind of story cell effect.</summary>
public sealed class MapConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Language keys.</summary>
    public string Name = "", Info = "";

    /// <summary>The campaign level that introduces the kind; 0 or less for none.</summary>
    public int First;

    /// <summary>Carried by the table; the game does not read them.</summary>
    public string Icon = "", Color = "";
}
