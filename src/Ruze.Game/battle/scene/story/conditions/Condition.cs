using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>A win condition of a story level. The level is won when all of them hold at the same time.</summary>
public abstract class Condition
{
    public bool isFinish;

    /// <summary>The markers that this condition has put on the board.</summary>
    public readonly List<Node> EffectList = [];

    protected static War_Data War => War_Data.Instance;

    /// <summary>The condition of an item "kind:data", or null for an unknown kind.</summary>
    public static Condition? Parse(string item)
    {
        string[] parts = Packed.Parts(item);
        Condition? condition = parts[0] switch
        {
            "1" => new Condition_1(),
            "2" => new Condition_2(),
            "3" => new Condition_3(),
            _ => null,
        };
        condition?.InitInfo(parts[1]);
        return condition;
    }

    public abstract bool GetFinish();

    public abstract void InitInfo(string data);

    /// <summary>The condition can no longer be met, whatever the player does.</summary>
    public virtual bool GetSureLose() => false;
}
