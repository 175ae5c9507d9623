using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>An optional challenge goal of a story level. It decides the story reward, never the battle.</summary>
public abstract class StoryCondition
{
    protected const string Done = "已完成";

    public int id;
    public bool isFinish;

    /// <summary>The goal of an item "kind:data", or null for an unknown kind.</summary>
    public static StoryCondition? Parse(string item)
    {
        string[] parts = Packed.Parts(item);
        StoryCondition? goal = parts[0] switch
        {
            "1" => new StoryCondition_1 { id = 1 },
            "2" => new StoryCondition_2 { id = 2 },
            "3" => new StoryCondition_3 { id = 3 },
            "4" => new StoryCondition_4 { id = 4 },
            _ => null,
        };
        goal?.initStoryCondition(parts[1]);
        return goal;
    }

    public abstract bool GetFinish();

    public abstract void initStoryCondition(string data);

    /// <summary>The progress as the mission panel shows it during play.</summary>
    public abstract string Progress();

    /// <summary>The progress as the info page shows it: there every goal that holds right now reads as done.</summary>
    public string Summary() => GetFinish() ? Done : Progress();

    protected static string Count(int value, int limit) => $"（{value}/{limit}）";

    /// <summary>For goals that stay met: the first time, the goals button shakes.</summary>
    protected bool Latch(bool met)
    {
        if (met && !isFinish)
            War_Data.Instance.WP.Gua.Node.ShakePosition(1);
        return isFinish |= met;
    }
}
