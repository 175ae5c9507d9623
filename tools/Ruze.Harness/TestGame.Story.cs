namespace Ruze.Harness;

public sealed partial class TestGame
{
    /// <summary>A game with the kinds of <see cref="StorySample"/>, ready for <see cref="EnterStory"/>.</summary>
    public static TestGame WithStorySample()
    {
        var game = Bare();
        StorySample.PutKinds();
        return game;
    }

    /// <summary>Opens the battle screen on a level, as the campaign browser does, but without asking the server.</summary>
    public void EnterStory(SectionConfig level, bool withStoryPage = false)
    {
        UIManager.instance.ShowUI("War_Panel");
        EventCenter.Broadcast(eEventType.GAME_INFO, level, withStoryPage);
        RunUntilIdle();
    }

    /// <summary>Taps the cells one after the other, and lets each tap play out.</summary>
    public void TapCells(params int[] cellIds)
    {
        foreach (int id in cellIds)
        {
            TapCell(id);
            RunUntilIdle();
        }
    }
}
