using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>Pieces of one kind kill enough pieces of another. Data: "5>7-2".</summary>
public sealed class StoryCondition_1 : StoryCondition
{
    public int who;
    public int killwho;
    public int killNum;

    public override void initStoryCondition(string data)
    {
        Debuger.Log(data);
        int[] numbers = Array.ConvertAll(data.Split('>', '-'), Packed.ToInt);
        (who, killwho, killNum) = (numbers[0], numbers[1], numbers[2]);
    }

    /// <summary>The kills so far.</summary>
    public int GetIndex() => War_Data.Instance.Kills(who, killwho) ?? 0;

    public override bool GetFinish() => Latch(GetIndex() >= killNum);

    public override string Progress() => GetFinish() ? Done : Count(GetIndex(), killNum);
}
