namespace Ruze.Game.Tests.Ui.Hub;

/// <summary>Notes the events with which screens start each other.</summary>
internal sealed class ScreenLog
{
    private readonly List<string> told = [];

    public ScreenLog()
    {
        EventCenter.AddListener<string, string>(eEventType.ON_UPDATE, (page, from) => told.Add($"{page}<{from}"));
        foreach (var type in new[] { eEventType.ON_LIEZHUAN_UPDATE, eEventType.ON_TARGET, eEventType.ON_MINE_UPDATE })
            EventCenter.AddListener<JsonNode>(type, json => told.Add($"{type}({(json.Has("status") ? "reply" : "data")})"));
    }

    /// <summary>The current screen's name, then the events so far.</summary>
    public string Arrival => string.Join(' ', told.Prepend(UIManager.instance.nowUI!.PanelName));
}
