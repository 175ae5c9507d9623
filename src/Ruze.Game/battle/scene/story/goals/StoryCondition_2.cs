using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>An action leaves pieces of two kinds side by side; one of them must be the piece that acted. Data: "5-6".</summary>
public sealed class StoryCondition_2 : StoryCondition
{
    public int who1;
    public int who2;

    public override void initStoryCondition(string data)
    {
        int[] kinds = Packed.Ints(data, '-');
        (who1, who2) = (kinds[0], kinds[1]);
    }

    public override bool GetFinish() => Latch(ActedBeside(who1, who2) || ActedBeside(who2, who1));

    public override string Progress() => GetFinish() ? Done : "未完成";

    /// <summary>Before the first action nothing is selected.</summary>
    private static bool ActedBeside(int actor, int neighbour) =>
        War_Data.Instance.Now_Player.Now_MapButton is { } cell
        && cell.Piece?.Id == actor
        && cell.Neighbours.Any(next => next.Piece?.Id == neighbour);
}
