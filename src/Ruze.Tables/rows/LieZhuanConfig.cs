namespace Ruze.Tables;

/// <summary>One biography level.</summary>
public sealed class LieZhuanConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Key of a <see cref="LieZhuanIconConfig"/> row.</summary>
    public string Icon = "";

    public int Difficulty;

    /// <summary>Carried by the table; the game does not read it.</summary>
    public string Award1 = "";

    /// <summary>Language key.</summary>
    public string Name = "";

    /// <summary>Carried by the table; the game does not read it.</summary>
    public string Info = "";

    /// <summary>'.'-list of three star thresholds; the second is also the round budget.</summary>
    public string Star = "";

    /// <summary>The extra goal, as type:value.</summary>
    public string AwardCondition = "";

    /// <summary>Language key of the extra goal's text.</summary>
    public string AwardInfo = "";

    /// <summary>Carried by the table; the game does not read it.</summary>
    public string Award2 = "";

    /// <summary>Board type + 1.</summary>
    public string MapType = "";

    /// <summary>Carried by the table; the client does not read them.</summary>
    public string Answer1 = "", Base1 = "", Buff1 = "";
    public string Answer2 = "", Base2 = "", Buff2 = "";
    public string Answer3 = "", Base3 = "", Buff3 = "";
    public string Answer4 = "", Base4 = "", Buff4 = "";
    public string Answer5 = "", Base5 = "", Spend = "";

    /// <summary>The book, and the level's place in it from 1.</summary>
    public int ChapterId, Level;

    /// <summary>Carried by the table; the game does not read it.</summary>
    public string Stage = "";

    /// <summary>'.'-list of <see cref="LieZhuanPosConfig"/> ids, one for each stage.</summary>
    public string MapId = "";

    /// <summary>Carried by the table; the client does not read it.</summary>
    public string FirstVictoryBonus = "";

    /// <summary>Reward of the extra goal, as output id:count.</summary>
    public string AwardInfo2 = "";

    /// <summary>Action points of the first turn.</summary>
    public int Point;

    /// <summary>Number of the background picture.</summary>
    public int MapSceneId;
}
