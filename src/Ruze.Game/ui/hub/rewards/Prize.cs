namespace Ruze.Game.Ui.Hub.Rewards;

/// <summary>One "item:count" entry of the text in which the server announces a reward.</summary>
internal sealed record Prize(string Item, string Count)
{
    /// <summary>An empty entry keeps its place, as null.</summary>
    public static List<Prize?> ListOf(string dropDes) =>
        [.. dropDes.Split('|').Select(entry => entry.Split(':') is [var item, var count] ? new Prize(item, count) : null)];

    /// <summary>Fills slots that hold "Icon", "Name" and "Num", and hides those without a prize.</summary>
    public static void Show(IReadOnlyList<Prize?> prizes, Node slots, string beforeCount)
    {
        foreach (var (index, slot) in slots.Children.Index())
        {
            var prize = prizes.ElementAtOrDefault(index);
            slot.SetActive(prize != null);
            prize?.ShowIn(slot, beforeCount);
        }
    }

    private void ShowIn(Node slot, string beforeCount)
    {
        string name = GameConfigDataBase.GetConfigData<OutputConfig>(Item)?.Name ?? "";
        slot.Translate("Name", name);
        slot.Child<Image>("Icon").ShowSprite($"UI_NEW/JiShi/jishi_{Item}");
        slot.Child<Label>("Num").Text = beforeCount + Count;
    }
}
