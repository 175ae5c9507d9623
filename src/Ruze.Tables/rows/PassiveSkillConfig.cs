namespace Ruze.Tables;

/// <summary>One level of a passive skill.</summary>
public sealed class PassiveSkillConfig : GameConfigDataBase
{
    private const int OnlyOnce = 999;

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

    /// <summary>The cool-down as the player reads it: none for a skill that fires only once.</summary>
    public int ShownCD => CD == OnlyOnce ? 0 : CD;
}
