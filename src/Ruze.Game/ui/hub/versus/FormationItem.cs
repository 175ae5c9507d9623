namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>One cell of the formation grid.</summary>
/// <param name="number">From 1.</param>
public sealed class FormationItem(int number, string name) : Component
{
    public int formationType => number;

    public Image formationImg => Node.Child<Image>("Diagram");

    public Label formationName => Node.Child<Label>("Name");

    public Node formationSelected => Node.Child("Selected");

    protected override void OnCreate()
    {
        formationImg.ShowSprite($"UI_NEW/Formation/{number}");
        formationName.Text = name;
    }
}

/// <summary>One row of the formation grid.</summary>
public sealed class FormationHItem : Component
{
    public List<FormationItem> itemList { get; } = [];
}
