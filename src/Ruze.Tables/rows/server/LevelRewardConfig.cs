namespace Ruze.Tables;

/// <summary>What a win drops in one volume or book at one difficulty.</summary>
public sealed class LevelRewardConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>1 the campaign, 2 the biographies.</summary>
    public int Mode;

    /// <summary>The volume or book.</summary>
    public int ChapterId;

    public int Difficulty;

    /// <summary>Items for a level's first win.</summary>
    public string FirstWin = "";

    /// <summary>Items for every later win, and for a sweep.</summary>
    public string Win = "";

    /// <summary>Items of which each win drops one, at random.</summary>
    public string Bonus = "";

    /// <summary>Cards that each win drops for a random general of the line-up.</summary>
    public int LineUpCards;

    /// <summary>'|'-list of level number ':' general, who joins at that level's first win.</summary>
    public string Recruits = "";

    /// <summary>Cards that every other win drops for one of those generals, once he has joined.</summary>
    public int RecruitCards;
}
