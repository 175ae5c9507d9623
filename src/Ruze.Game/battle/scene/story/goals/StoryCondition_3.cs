using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>A move limit for the pieces of one kind. Data: "5-4".</summary>
public sealed class StoryCondition_3 : MoveLimitGoal
{
    public int movewho;

    protected override int Moves => War_Data.Instance.MoveDictionary.GetValueOrDefault(movewho);

    public override void initStoryCondition(string data)
    {
        int[] numbers = Packed.Ints(data, '-');
        (movewho, moveIndex) = (numbers[0], numbers[1]);
    }

    /// <summary>A kind that never moved keeps any limit, even 0.</summary>
    public override bool GetFinish() => isFinish = Moves == 0 || Moves < moveIndex;
}
