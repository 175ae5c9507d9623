namespace Ruze.Tables;

/// <summary>One combination: a bonus that the line-up earns with the total of an attribute.</summary>
public sealed class ZuHeEffectConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Language keys.</summary>
    public string name = "", info = "";

    /// <summary>The <see cref="ValueConfig"/> id, ':', and a '|'-list of thresholds, one for each level.</summary>
    public string value = "";

    /// <summary>The effect id, ':', and a '|'-list of values, one for each level.</summary>
    public string effect = "";
}
