namespace Ruze.Tables;

/// <summary>One level of a bond between generals.</summary>
public sealed class WuJiangJiBanConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>The bond's kind, 1 to 39.</summary>
    public int type;

    public string level = "";

    /// <summary>Number of rows of the kind; worked out when the bonds are loaded.</summary>
    public int maxLevel;

    /// <summary>Language key.</summary>
    public string name = "";

    /// <summary>The members, a '|'-list of general id:lowest level.</summary>
    public string value = "";

    /// <summary>'|'-list of effect id:value[:the one general it applies to].</summary>
    public string effect = "";

    /// <summary>Carried by the table; the game does not read it.</summary>
    public string skill = "";

    /// <summary>The description shown in the bonds overview.</summary>
    public string info = "";

    /// <summary>Carried by the table; the game does not read it.</summary>
    public string note = "";

    /// <summary>The members, once <see cref="value"/> has been parsed.</summary>
    public List<WuJiangJiBanLimit> limitList = [];

    /// <summary>The effects, once <see cref="effect"/> has been parsed.</summary>
    public List<WuJiangJiBanAttrEffect> attrEffectList = [];
}
