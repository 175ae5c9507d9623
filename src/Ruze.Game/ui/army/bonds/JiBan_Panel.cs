/*
 * Builds one item for each kind of bond when the panel is created, and from then on only hides,
 * restacks and refreshes those items. InitPanel walks the bond groups, spawns the items into each
 * group's list and lets LayOut stack the groups. A camp button goes through OnSwitch, which
 * changes the items that are active and then lays out again. An ON_UPDATE event that names this
 * panel makes JiBanManager work out the bonds of the human side, and each item is then given its
 * own entry.
 */
using Ruze.Game.Battle.Rules.Bonds;
using Ruze.Tool;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Ui.Army.Bonds;

/// <summary>
/// Every kind of bond, grouped by the number of its members, with what the line-up has reached of it. A camp's button
/// keeps to the bonds that a general of that camp belongs to.
/// </summary>
public sealed class JiBan_Panel : BaseUI
{
    private const int HumanSide = 0;
    private const float TopMargin = 14, HeaderHeight = 69;

    private readonly List<BaseJiBanItem> JiBanItemList = [];

    public Toggle? LastSelectedBtn { get; private set; }

    public void OnUpdate(string pageName, string comePageName)
    {
        Debuger.Log($"comePageName: {comePageName}");
        if (pageName == PanelName)
            UpdatePanel();
    }

    public void UpdatePanel()
    {
        // The entries must be made first, because UpdateJiBanList reads them back through
        // GetActiveConfig for the same side.
        JiBanManager.Instance.CreateActiveConfig(HumanSide);
        UpdateJiBanList();
    }

    protected override void OnCreate()
    {
        LineUpScreen.BindTab(this, "XinXi", LineUpScreen.LineUp);
        LineUpScreen.BindTab(this, "JiaCheng", LineUpScreen.Combinations);
        Node.Child("Back").OnPress(() => LineUpScreen.LeaveSideTab(this));
        foreach (var (camp, _) in BondsTemplate.Camps)
            Node.Child($"{camp}Btn").OnPress(() => OnSwitch(camp));

        // Only marks the button. OnSwitch isn't run, so the items keep the active state that they
        // are spawned with.
        selectBtn(Node.Child<Toggle>("AllBtn"));
        InitPanel();
        Node.Listen<string, string>(eEventType.ON_UPDATE, OnUpdate);
    }

    protected override void OnStart() => Debuger.Log("JiBan Start");

    private static BaseJiBanItem CreateJiBanItem(WuJiangJiBanItem kind, BondGroup group, Node list)
    {
        var item = (BaseJiBanItem)ResourcesMgr.Spawn($"ButtonPrefabs/{group.Row.Name}", list).Add(group.Row);
        // The introduction comes from the first entry of the kind, so a kind needs at least one
        // entry or this throws.
        item.Introduce(kind.WuJiangJiBanList[0]);
        return item;
    }

    /// <summary>Bonds cross the camps, so one bond may be listed under several.</summary>
    private void OnSwitch(string camp)
    {
        Debuger.Log($"Switch {camp}");
        selectBtn(Node.Child<Toggle>($"{camp}Btn"));
        // The camp's name serves both as the button's prefix and as a member of CampType; Parse
        // throws for a name that the enum lacks.
        var shown = Enum.Parse<CampType>(camp);
        foreach (var item in JiBanItemList)
            item.Node.SetActive(shown == CampType.All || item.BaseConfig.limitList.Exists(member => IsOf(member, shown)));
        // LayOut counts the active rows, so it has to follow the loop that sets them.
        LayOut();
        Node.Child<ScrollView>("JiBanList").ScrollToStart();
    }

    private static bool IsOf(WuJiangJiBanLimit member, CampType camp) =>
        (CampType)ArmyTables.Row<HeroConfig>(member.wuJiangId).camp == camp;

    private void selectBtn(Toggle button)
    {
        button.IsOn = true;
        LastSelectedBtn = button;
    }

    private void InitPanel()
    {
        var content = Node.Child<ScrollView>("JiBanList").Content;
        foreach (var group in BondGroup.All)
        {
            var list = content.Child($"{group.Name}List");
            // A kind whose member count matches no group gets no item, and so is never listed.
            var kinds = WuJiangJiBanUtil.Instance.WuJiangJiBanItemList.FindAll(kind => kind.WuJiangCount == group.Members);
            JiBanItemList.AddRange(kinds.Select(kind => CreateJiBanItem(kind, group, list)));
        }

        LayOut();
    }

    /// <summary>Stacks the groups that have rows to show, each header above its rows.</summary>
    private void LayOut()
    {
        var view = Node.Child<ScrollView>("JiBanList");
        // Height grows downwards and is negated for the positions. The first shown header sits at
        // -14 and its list at -83; with two rows, the next header sits at -(83 + 2 * RowPitch).
        float height = TopMargin;
        foreach (var group in BondGroup.All)
        {
            var (header, list) = (view.Content.Child($"{group.Name}Label"), view.Content.Child($"{group.Name}List"));
            // Looks at each row's own flag, so that rows in a list which an earlier pass hid are
            // still counted.
            int rows = list.Children.Count(row => row.ActiveSelf && row.IsAlive());
            header.SetActive(rows > 0);
            list.SetActive(rows > 0);
            if (rows == 0)
                continue;

            header.LocalPosition = new Vector2(-632, -height);
            list.LocalPosition = new Vector2(11, -height - HeaderHeight);
            height += HeaderHeight + (BondsTemplate.RowPitch * rows);
        }

        view.SetContentHeight(height);
    }

    private void UpdateJiBanList()
    {
        foreach (var item in JiBanItemList)
        {
            Debuger.Log($"UpdateJiBanList: {item.BaseConfig.type}");
            item.Show(JiBanManager.Instance.GetActiveConfig(HumanSide, item.BaseConfig.type));
        }
    }
}
