namespace Ruze.Game.Tests.Ui.Hub;

/// <summary>Empty screens in the place of those that the hub leads to. They note which was shown and what it was told.</summary>
internal sealed class StandInScreens
{
    private static readonly string[] Names =
    [
        "LieZhuan_Panel", "Ranking_Panel", "JiShi_Panel", "BuZhen_Panel", "SoldierData_Panel", "Target_Panel", "Mine_Panel",
        "Setting_Panel",
    ];

    private readonly List<string> told = [];

    public StandInScreens()
    {
        Template.RegisterAll(typeof(StandInScreens).Assembly);
        foreach (string name in Names)
        {
            UIManager.instance.UIPaths[name] = "Tests/StandIn";
            UIManager.instance.PanelClasses[name] = typeof(StandIn);
        }

        EventCenter.AddListener<string, string>(eEventType.ON_UPDATE, (page, from) => told.Add($"{page}<{from}"));
        foreach (var type in new[] { eEventType.ON_LIEZHUAN_UPDATE, eEventType.ON_TARGET, eEventType.ON_MINE_UPDATE })
            EventCenter.AddListener<JsonNode>(type, json => told.Add($"{type}({(json.Has("status") ? "reply" : "data")})"));
    }

    /// <summary>The current screen's name, then the events so far.</summary>
    public string Arrival => string.Join(' ', told.Prepend(Current));

    private static string Current => UIManager.instance.nowUI switch
    {
        StandIn shown => Names.Single(name => UIManager.instance.Panel(name) == shown),
        var real => real!.PanelName,
    };

    [Template("Tests/StandIn")]
    private static Node Build() => Kit.Backdrop("StandIn");

    private sealed class StandIn : BaseUI;
}
