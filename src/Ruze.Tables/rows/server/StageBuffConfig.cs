namespace Ruze.Tables;

/// <summary>One buff that may be offered between the stages of a biography.</summary>
public sealed class StageBuffConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>The combat value that it raises.</summary>
    public int EffectId;

    /// <summary>The fraction that is added.</summary>
    public float Value;

    /// <summary>1 to 3.</summary>
    public int Quality;

    /// <summary>Its chance among the effect's qualities.</summary>
    public int Weight;

    /// <summary>Hexadecimal, without '#'.</summary>
    public string Color = "";

    /// <summary>Language key.</summary>
    public string Name = "";

    /// <summary>Language key of the words in front of the amount; '|' breaks the line.</summary>
    public string Info = "";

    /// <summary>Language key of the character on the offer's badge.</summary>
    public string Badge = "";
}
