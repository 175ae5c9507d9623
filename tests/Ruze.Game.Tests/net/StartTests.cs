using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Tests.Net;

public class StartTests
{
    [Fact]
    public void LoggedIn()
    {
        using var game = TestGame.LoggedIn(a => a.Level(10).LineUp(7, 3).FinishTutorials());
        Assert.Equal(10, Global_Data.Instance.level);
        Assert.Equal([7, 3, 0, 0, 0, 0], War_Data.Instance.ShangZhenIndex);
        game.Restart();
        game.LogIn();
        Assert.Equal(4, War_Data.Instance.ISoldierList.Count);
        game.RestartLoggedIn();
        Assert.Contains("modifyName", Global_Data.Instance.UserGuideList);
    }
}
