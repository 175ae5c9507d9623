/*
 * Fills one row of the bond list from the config tables. Introduce has to run first: it stores the
 * kind's first level, sets the portraits and calls Show with null, which falls back on that stored
 * level. Show can then be called again for another level without touching the portraits. The
 * sealed classes add no behaviour and serve as the row types that BondGroup names.
 */
namespace Ruze.Game.Ui.Army.Bonds;

/// <summary>The row of one kind of bond: its members, and the level that the line-up has reached.</summary>
public abstract class BaseJiBanItem : Button
{
    /// <summary>The kind's first level.</summary>
    public WuJiangJiBanConfig BaseConfig { get; private set; } = null!;

    public Label JiBanText => Node.Child<Label>("JiBanText");

    public Label Level => Node.Child<Label>("Level");

    public Label Note => Node.Child<Label>("Note");

    public Node IsActivedLabel => Node.Child("IsActivedLabel");

    public Node IsFullLevelLabel => Node.Child("IsFullLevelLabel");

    public void Introduce(WuJiangJiBanConfig firstLevel)
    {
        BaseConfig = firstLevel;
        // Zip pairs by position and stops at the shorter side, so a surplus portrait keeps its
        // picture.
        foreach (var (portrait, member) in Node.Child("Members").Children.Zip(firstLevel.limitList))
            portrait.Get<Image>().ShowPortrait($"{ArmyTables.Row<HeroConfig>(member.wuJiangId).icon}_h");
        Show(active: null);
    }

    /// <param name="active">Null if the line-up doesn't reach the bond.</param>
    public void Show(WuJiangJiBanConfig? active)
    {
        var (player, row) = (Global_Data.Instance, active ?? BaseConfig);
        player.SetText(JiBanText, player.GetLanguage(row.name));
        player.SetText(Note, player.GetLanguage(row.info));
        player.SetText(Level, $"Lv.{row.level}");

        // With a maxLevel of 3, level 2 shows the first marker, level 3 the second, and null
        // neither.
        bool isFull = Packed.ToInt(row.level) >= row.maxLevel;
        IsActivedLabel.SetActive(active != null && !isFull);
        IsFullLevelLabel.SetActive(active != null && isFull);
    }

    protected override void OnCreate()
    {
        ShowsState = false;
        foreach (var label in new[] { IsActivedLabel, IsFullLevelLabel })
            label.OnPress(() => label.ScaleTo(1.2f, 0.15f).Eased(Ease.InOutBack).OnComplete(() => label.SetScale(1)));
    }
}

public sealed class TwoJiBanItem : BaseJiBanItem;

public sealed class ThreeJiBanItem : BaseJiBanItem;

public sealed class FourJiBanItem : BaseJiBanItem;

public sealed class FiveJiBanItem : BaseJiBanItem;
