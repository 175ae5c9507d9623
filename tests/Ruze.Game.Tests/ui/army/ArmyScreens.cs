using Ruze.Server.Arranging;

namespace Ruze.Game.Tests.Ui.Army;

internal static class ArmyScreens
{
    public static string LastTip => UIManager.instance.LastTip;

    public static string? CurrentPanel => UIManager.instance.nowUI?.PanelName;

    /// <summary>A player with four slots and 10,000 silver, who has tapped one of the hub's buildings.</summary>
    public static TestGame Enter(string building, Action<AccountSetup>? arrange = null)
    {
        var game = TestGame.LoggedIn(account =>
        {
            account.Level(7).Money(10_000).FinishTutorials();
            arrange?.Invoke(account);
        });
        game.TapThrough(building);
        return game;
    }

    public static string[] Texts(this TestGame game, params string[] labels) =>
        Array.ConvertAll(labels, label => game.Find(label).Get<Label>().Text);

    /// <summary>The text of a label anywhere below a showing node.</summary>
    public static string TextIn(this TestGame game, string node, string label) => game.Find(node).Child<Label>(label).Text;

    public static IReadOnlyList<JsonObject> Calls(this TestGame game, string call) => game.Wire.Sent($"/usergeneral/{call}");
}
