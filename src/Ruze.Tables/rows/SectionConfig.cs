namespace Ruze.Tables;

/// <summary>One campaign level. The next one has the following id and the same difficulty.</summary>
public sealed class SectionConfig : GameConfigDataBase
{
    private const int IdsPerDifficulty = 100;

    public int Id, ChapterId;

    /// <summary>Language key.</summary>
    public string Name = "";

    /// <summary>The starting board, a '|'-list of cell:piece kind; kind 0 leaves the cell empty.</summary>
    public string Info = "";

    /// <summary>Stars needed to enter.</summary>
    public int Unlock;

    /// <summary>Carried by the table; the game does not read it.</summary>
    public int UnlockMoney;

    /// <summary>Win conditions, a '|'-list of kind:data.</summary>
    public string ConditionFinish = "";

    /// <summary>Carried by the table; the game does not read it.</summary>
    public string ConditionText = "";

    /// <summary>Cell effects, a '|'-list of cell:kind:data.</summary>
    public string MapEffect = "";

    /// <summary>The cell effects that chained bombs place later.</summary>
    public string MapEffect2 = "", MapEffect3 = "";

    /// <summary>Board type + 1.</summary>
    public int MapSize;

    /// <summary>'.'-list of three star thresholds; the third is also the step budget.</summary>
    public string ConditionInfo = "";

    /// <summary>Challenge goals, a '|'-list of kind:data.</summary>
    public string StoryCondition = "";

    /// <summary>Language key of the goals' texts, joined with '|'.</summary>
    public string StoryConditionInfo = "";

    /// <summary>Carried by the table; the client does not read them.</summary>
    public string StoryBonus = "", Random = "", Picture = "";

    /// <summary>Stamina cost.</summary>
    public string Spend = "";

    /// <summary>Language key of the page shown before the level.</summary>
    public string Story = "";

    /// <summary>The legend: piece kinds joined with '&gt;'.</summary>
    public string Order = "";

    /// <summary>The move that a hint reveals, as from:to.</summary>
    public string Step = "";

    /// <summary>Rewards of the goals, a '|'-list of output id:count.</summary>
    public string StoryBonus1 = "";

    /// <summary>Number within the volume.</summary>
    public int Level;

    public int Difficulty;

    /// <summary>Number of the background picture.</summary>
    public int mapSceneId;

    /// <summary>The number that the player sees: the same at every difficulty, though the ids differ.</summary>
    public int Episode => Id % IdsPerDifficulty;

    public static int IdOf(int episode, int difficulty) => (IdsPerDifficulty * (difficulty - 1)) + episode;
}
