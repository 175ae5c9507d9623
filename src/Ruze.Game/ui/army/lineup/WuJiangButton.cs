namespace Ruze.Game.Ui.Army.LineUp;

/// <summary>A general's card, in the roster or in a slot of the line-up.</summary>
public sealed class WuJiangButton : Button
{
    /// <summary>0 on a slot that holds nobody.</summary>
    public int WuJiangId { get; private set; }

    /// <summary>The camp, counted from 0.</summary>
    public int CampIndex { get; private set; }

    public int TypeIndex { get; private set; }

    /// <summary>This is one of the six slots.</summary>
    public bool isShangzhen { get; init; }

    public bool ihave { get; private set; }

    /// <summary>The cover of a locked slot.</summary>
    public Node Logic => Node.Child("Logic");

    /// <summary>The cover of a free slot.</summary>
    public Node NoShangzhen => Node.Child("NoShangzhen");

    public Node IconAll => Node.Child("IconAll");

    /// <summary>The mark of a roster card whose general stands in the line-up.</summary>
    public Node Shangzhen => Node.Child("Shangzhen");

    public Image Icon => Node.Child<Image>("Icon");

    public Image Camp => Node.Child<Image>("Camp");

    public Label Name => Node.Child<Label>("Name");

    public Label Level => Node.Child<Label>("Level");

    /// <summary>The spare cards, and how many the next level costs.</summary>
    public Label Suipain => Node.Child<Label>("Suipain");

    /// <param name="record">Null if the player doesn't own the general.</param>
    public void Show(int generalId, HeroData? record)
    {
        var row = ArmyTables.Row<HeroConfig>(generalId);
        (WuJiangId, CampIndex, TypeIndex, ihave) = (generalId, row.camp - 1, row.type, record != null);
        ShowFace(IconAll);
        Icon.ShowPortrait($"{row.icon}_k");
        Icon.Grey = !ihave;
        Camp.ShowCampBadge(row.camp);
        Node.Translate("Name", row.name);
        Level.Text = record is null ? "" : $"Lv.{record.level}";
        Level.Node.SetActive(record != null);
        Suipain.Text = record is null ? "" : CardCount(record);
    }

    public void ShowEmpty(bool locked)
    {
        (WuJiangId, ihave) = (0, false);
        ShowFace(locked ? Logic : NoShangzhen);
        Suipain.Text = "";
    }

    private static string CardCount(HeroData general) => general.level >= ArmyTables.TopLevel
        ? ArmyTables.TopLevelText
        : $"{general.count - 1}/{ArmyTables.Row<HeroXiaoHaoConfig>(general.level).ForQuality("carNum", general)}";

    private void ShowFace(Node face)
    {
        Logic.SetActive(face == Logic);
        NoShangzhen.SetActive(face == NoShangzhen);
        IconAll.SetActive(face == IconAll);
        Camp.Node.SetActive(face == IconAll);
    }
}
