/*
 * Shows a list of any length: Fill clones rows until there are enough, fills as many as there are
 * entries and hides the rest.
 */
namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>A scrolling list of players. Rows are copies of the content's first child, and are reused.</summary>
internal sealed class RowList<T>(ScrollView view) where T : BaseRankingItem, new()
{
    private readonly List<T> rows = [];

    public bool IsEmpty => rows.Count == 0;

    public void Fill(IReadOnlyList<JsonNode> entries)
    {
        // The first child is only the pattern and is not filled itself.
        while (rows.Count < entries.Count)
            rows.Add(view.Content[0].Clone(view.Content).At(0, -RowTemplate.Pitch * rows.Count).Add<T>());

        // With 8 rows and 5 entries, rows 5 to 7 are hidden and kept for later.
        foreach (var (index, row) in rows.Index())
        {
            row.Node.SetActive(index < entries.Count);
            if (index < entries.Count)
                row.SetData(entries[index]);
        }

        view.Content.Size = view.Content.Size with { Y = entries.Count * RowTemplate.Pitch };
        view.ScrollToStart();
        view.Node.Child("Empty").SetActive(entries.Count == 0);
    }
}
