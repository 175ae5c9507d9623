namespace Ruze.Tables;

/// <summary>One volume of the campaign.</summary>
public sealed class ChapterConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Language key.</summary>
    public string Name = "";
}
