namespace Ruze.Game.Battle.Scene;

/// <summary>One of the three stage buffs that the server offers between the stages of a biography.</summary>
public sealed class BuffAdd
{
    /// <summary>Which value of the pieces is raised.</summary>
    public int effectId;
    public float effectValue;
    public string name = "";
    public string des = "";
    public int quality;
}
