namespace Ruze.Tables;

/// <summary>One level of a passive skill.</summary>
public sealed class PassiveSkillConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>A category for the designers.</summary>
    public int Type;

    /// <summary>The owner, for the designers.</summary>
    public string ChessName = "";

    /// <summary>Language keys. The description's numbered placeholders take the items of <see cref="Value"/>.</summary>
    public string Name = "", Info = "";

    public string Value = "";

    /// <summary>'|'-list of trigger:value; any one of them fires the skill.</summary>
    public string Conditions = "";

    /// <summary>
    /// roles;camps;changes;directions, with the changes as an '&amp;'-list of attribute:value:rounds[:transfer].
    /// </summary>
    public string Effect = "";

    /// <summary>Cool-down in rounds.</summary>
    public int CD;

    /// <summary>How often the skill may fire in one battle.</summary>
    public int Time;
}
