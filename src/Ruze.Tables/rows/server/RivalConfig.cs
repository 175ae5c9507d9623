namespace Ruze.Tables;

/// <summary>One versus opponent who comes with the game, so that there is always somebody of the player's strength.</summary>
public sealed class RivalConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Shown as it stands, like the name of a player.</summary>
    public string Name = "";

    /// <summary>His player level.</summary>
    public int Level;

    /// <summary>1 to 10.</summary>
    public int Formation;

    /// <summary>'.'-list of the line-up, one general for each slot that his level opens. The first is his avatar.</summary>
    public string Generals = "";

    public int GeneralLevel;

    public int SkillLevel;

    public int Score;

    public int Wins;

    public int Losses;
}
