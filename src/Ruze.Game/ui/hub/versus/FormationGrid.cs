/*
 * Builds a grid of formation cells the first time it is shown, and marks the chosen one at each
 * showing. A press sends the cell's number to the server; the stored choice and the mark change
 * here when the reply succeeds, so a failed request leaves the old choice standing.
 */
namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>The formations in which the line-up can start a match. The server keeps the choice.</summary>
internal sealed class FormationGrid : Component
{
    private const int Columns = 4;
    private const float ColumnWidth = 375, RowHeight = 410, Margin = 15;

    private readonly List<FormationHItem> formationHItemList = [];

    private IEnumerable<FormationItem> formationItemList => formationHItemList.SelectMany(row => row.itemList);

    private ScrollView FormationView => Node.Child<ScrollView>("Scroll View");

    public void Show()
    {
        if (formationHItemList.Count == 0)
            Build();
        UpdateFormationStatus();
    }

    private void Build()
    {
        foreach (var (index, name) in Global_Data.Instance.formationList.Index())
        {
            if (index % Columns == 0)
                AddRow();

            // AddRow has run at indexes 0, 4, 8 and so on, so the last row is the one this cell
            // belongs to.
            var row = formationHItemList[^1];
            var cell = ResourcesMgr.Spawn("ButtonPrefabs/FormationItem", row.Node).Add(new FormationItem(index + 1, name));
            // Index 5 is in column 1 of its row, so x is 1 * 375 + 15 = 390.
            cell.Node.LocalPosition = new Vector2((index % Columns * ColumnWidth) + Margin, 0);
            cell.Node.OnPress(() => Choose(cell.formationType));
            row.itemList.Add(cell);
        }

        FormationView.Content.Size = FormationView.Content.Size with { Y = formationHItemList.Count * RowHeight };
    }

    /// <summary>
    /// The count is read before the new row is added: the first row lands at 0, the second at -410.
    /// </summary>
    private void AddRow() => formationHItemList.Add(ResourcesMgr.Spawn("ButtonPrefabs/FormationHItem", FormationView.Content)
        .At(0, -RowHeight * formationHItemList.Count).Add<FormationHItem>());

    private void Choose(int formation)
    {
        Debuger.Log($"formationType: {formation}");
        LoginService.updateFormationType(this, new JsonObject { ["updateFormationType"] = $"{formation}" }, Replies.OnSuccess(_ =>
        {
            Global_Data.Instance.formationType = $"{formation}";
            UpdateFormationStatus();
        }));
    }

    /// <summary>The choice is kept as text; read as a number, as the battle reads it.</summary>
    private void UpdateFormationStatus()
    {
        // Text that is no number gives 0, which no cell has, as they count from 1; then none is
        // marked.
        int chosen = int.TryParse(Global_Data.Instance.formationType, out int number) ? number : 0;
        foreach (var cell in formationItemList)
            cell.formationSelected.SetActive(cell.formationType == chosen);
    }
}
