namespace Ruze.Tables;

/// <summary>One attribute that a combination counts, 201 to 207.</summary>
public sealed class ValueConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Language key.</summary>
    public string name = "";

    public string typeName = "";
    public int type, info;
}
