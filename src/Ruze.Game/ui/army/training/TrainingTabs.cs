namespace Ruze.Game.Ui.Army.Training;

internal enum TrainingTab
{
    XinXi,
    QiangHua,
    JueXing,
}

/// <summary>The information, strengthening and awakening tabs of a panel, of which exactly one is open.</summary>
internal sealed class TrainingTabs(Node panel)
{
    private static readonly string[] Boxes = ["DataKaung", "UpKuang", "JiNengKuang"];

    public TrainingTab Current { get; private set; }

    public Node BoxOf(TrainingTab tab) => panel.Child(Boxes[(int)tab]);

    public void Open(TrainingTab chosen)
    {
        Current = chosen;
        foreach (var tab in Enum.GetValues<TrainingTab>())
        {
            panel.Child($"{tab}").LookChosen(tab == chosen);
            BoxOf(tab).SetActive(tab == chosen);
        }
    }
}
