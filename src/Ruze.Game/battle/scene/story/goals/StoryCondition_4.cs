/*
 * Adds up the moves of all kinds and compares the sum with one limit.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>A move limit for all pieces together. Data: "9".</summary>
public sealed class StoryCondition_4 : MoveLimitGoal
{
    protected override int Moves => War_Data.Instance.MoveDictionary.Values.Sum();

    public override void initStoryCondition(string data) => moveIndex = Packed.ToInt(data);

    public override bool GetFinish()
    {
        Debuger.Log($"{Moves}===={moveIndex}");
        // With limit 9, 8 moves still hold and the ninth fails.
        return isFinish = Moves < moveIndex;
    }
}
