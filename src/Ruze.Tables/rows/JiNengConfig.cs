namespace Ruze.Tables;

/// <summary>One level of an active skill, a normal attack or a soldier's jump skill.</summary>
public sealed class JiNengConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Language keys of the owner's name, the skill's name and its description.</summary>
    public string ChessName = "", Name = "", Info = "";

    /// <summary>Cool-down in whole rounds.</summary>
    public string CD = "";

    /// <summary>Cost: action points for a normal attack, anger for an active skill.</summary>
    public int Power;

    /// <summary>0 melee, 98 lancer and 99 ranged attack; 1 to 35 active skills; 1001 to 1004 soldiers' skills.</summary>
    public int Type;

    /// <summary>The skill's numbers, a '|'-list whose layout depends on <see cref="Type"/>.</summary>
    public string Value = "";

    /// <summary>Language key of the instruction shown while the player picks targets.</summary>
    public string Guide = "";

    /// <summary>The row for a skill level, counted from 1, of a '.'-list of ids.</summary>
    public static JiNengConfig? AtLevel(string skillIds, int level) =>
        skillIds.Split('.').ElementAtOrDefault(level - 1) is { Length: > 0 } id ? GetConfigData<JiNengConfig>(id) : null;

    /// <summary>A copy at another cost; the row itself is shared.</summary>
    public JiNengConfig WithPower(int power)
    {
        var copy = (JiNengConfig)MemberwiseClone();
        copy.Power = power;
        return copy;
    }
}
