using Ruze.Engine.Scene;
using Ruze.Engine.Widgets;
using Ruze.Harness;
using static Ruze.Tools.Autoplay.AutoplayRun;

namespace Ruze.Tools.Autoplay.Journey;

/// <summary>Getting about between the screens.</summary>
internal sealed class Ways(TestGame game)
{
    private const int MostTaps = 12;

    /// <summary>The topmost first. A level's box is opened before its pop-up is closed.</summary>
    private static readonly string[] PopUps = ["BoxHave_PopUp/BG", "LevelUp_PopUp/Kuang/BoxButton", "LevelUp_PopUp/Kuang/BG"];

    private static readonly string[] WaysBack = [.. PopUps, "SectionBack", "BackChapter", "Back"];

    public void GoToTown()
    {
        TapWhileShowing(WaysBack);
        Require(game.CanTap(game.Find("Fenzheng")), "Going back has not led to the town.");
    }

    /// <summary>From wherever the player is, through the town.</summary>
    public void Enter(params IEnumerable<string> buttons)
    {
        GoToTown();
        game.TapThrough(buttons);
    }

    /// <summary>Scrolls the node into view if it is in a list, taps it, and takes whatever that brings.</summary>
    public void Take(Node node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
            above.TryGet<ScrollView>()?.Reveal(node);
        game.Step();
        game.Tap(node);
        ClosePopUps();
    }

    public void ClosePopUps() => TapWhileShowing(PopUps);

    private void TapWhileShowing(string[] buttons)
    {
        game.RunUntilIdle();
        for (int taps = 0; Array.Find(buttons, game.IsShowing) is { } button; taps++)
        {
            Require(taps < MostTaps, $"\"{button}\" leads nowhere.");
            game.TapThrough(button);
        }
    }
}
