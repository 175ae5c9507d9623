/*
 * Tests the in-game debug console: which log lines it shows and to whom, the choice of another
 * server, and the level reset. Each test makes its own game and works the console through its
 * buttons or its dropdown.
 */
using Ruze.Game.Framework.Debugging;
using Log = Ruze.Engine.Core.Log;

namespace Ruze.Game.Tests.Framework;

public sealed class ConsoleTests
{
    [Fact]
    public void Shows_an_administrator_the_last_hundred_lines_but_no_warnings()
    {
        using var game = TestGame.Bare();
        Log.Info("before");
        Debuger.Log("gated");
        game.Step();
        Assert.False(game.IsShowing("showButton"));
        Assert.DoesNotContain("gated", game.LogLines);

        Global_Data.Instance.canLogic = true;
        game.Step();
        game.Tap("showButton");
        // A hundred numbers and the error make 101 lines, so "1" falls out and "2" is the oldest
        // left, at the end because the newest comes first. The warning takes no place.
        for (int i = 1; i <= 100; i++)
            Debuger.Log(i);
        Log.Warning("warning");
        Log.Error("error");
        game.Step();

        var lines = game.Find("LogView").GetAllBelow<Label>().ToList();
        Assert.Equal((100, "error", Color.Red, "2"), (lines.Count, lines[0].Text, lines[0].Color, lines[^1].Text));
    }

    [Fact]
    public void Another_server_is_stored_for_the_next_start_and_ends_this_one()
    {
        using var game = TestGame.Bare(dev: true);
        GameApp.Settings = new GameSettings { ServerAddresses = ["", "", "https://two.example"] };

        UIManager.can.Child<Dropdown>("Log/ALL/IP").Value = 2;
        Assert.True(Stage.QuitRequested);

        // Cleared so that the address can only come from the stored choice, which must win over
        // the preset of 0.
        Constant.base_url = "";
        Assert.Equal(2, ServerChoice.Apply(preset: 0));
        Assert.Equal("https://two.example", Constant.base_url);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 9)]
    public void The_level_is_reset_only_when_the_server_agrees(bool isAdministrator, int level)
    {
        using var game = TestGame.LoggedIn(
            account => account.Level(9).FinishTutorials().Account.IsAdministrator = isAdministrator, dev: true);
        game.TapThrough("showButton", "ClearBtn");

        // Client and server must agree: both fall to 1, or both stay at 9 when the server refuses.
        Assert.Equal((level, level), (Global_Data.Instance.level, game.Account.Level));
        Assert.Equal(isAdministrator, UIManager.instance.LastTip == "已回复等级");
    }
}
