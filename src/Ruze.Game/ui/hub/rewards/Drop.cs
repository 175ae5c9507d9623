namespace Ruze.Game.Ui.Hub.Rewards;

/// <summary>One entry of a reply's drop list: cards of a general, or an amount of an item.</summary>
public sealed class Drop(JsonNode entry)
{
    public HeroConfig? General { get; } =
        entry.Text("type") == "1" ? GameConfigDataBase.GetConfigData<HeroConfig>(entry.Int("id")) : null;

    public OutputConfig? Item { get; } =
        entry.Text("type") == "2" ? GameConfigDataBase.GetConfigData<OutputConfig>(entry.Int("id")) : null;

    public int Count { get; } = entry.Int("count");

    /// <summary>The tables know what it is, so that it can be shown.</summary>
    public bool IsKnown => General != null || Item != null;

    public string Name => Global_Data.Instance.GetLanguage(General?.name ?? Item?.Name ?? "");

    /// <summary>Reads a whole list, so that a malformed entry is found before any is credited.</summary>
    public static List<Drop> ListOf(JsonNode? dropList) => [.. dropList.Items().Select(entry => new Drop(entry))];

    /// <summary>Adds an item to the player's counters. The server has booked it already.</summary>
    public void Credit() => Global_Data.Instance.AddResource(entry);
}
