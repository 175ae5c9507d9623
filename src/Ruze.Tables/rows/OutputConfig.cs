namespace Ruze.Tables;

/// <summary>One item or currency that a reward can hold.</summary>
public sealed class OutputConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Language key.</summary>
    public string Name = "";

    /// <summary>A note for the designers.</summary>
    public string Info = "";
}
