using Ruze.Game.Battle.Rules.Bonds;
using Ruze.Tool;

namespace Ruze.Game.Ui.Army.Bonds;

/// <summary>Every kind of bond, grouped by the number of its members, with what the line-up has reached of it.</summary>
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

        selectBtn(Node.Child<Toggle>("AllBtn"));
        InitPanel();
        Node.Listen<string, string>(eEventType.ON_UPDATE, OnUpdate);
    }

    protected override void OnStart() => Debuger.Log("JiBan Start");

    private static BaseJiBanItem CreateJiBanItem(WuJiangJiBanItem kind, BondGroup group, Node list)
    {
        var item = (BaseJiBanItem)ResourcesMgr.Spawn($"ButtonPrefabs/{group.Row.Name}", list).Add(group.Row);
        item.Introduce(kind.WuJiangJiBanList[0]);
        return item;
    }

    /// <summary>Bonds cross the camps, so the list is the same under every camp's button.</summary>
    private void OnSwitch(string camp)
    {
        Debuger.Log($"Switch {camp}");
        selectBtn(Node.Child<Toggle>($"{camp}Btn"));
    }

    private void selectBtn(Toggle button)
    {
        button.IsOn = true;
        LastSelectedBtn = button;
    }

    private void InitPanel()
    {
        var view = Node.Child<ScrollView>("JiBanList");
        float height = TopMargin;
        foreach (var group in BondGroup.All)
        {
            var kinds = WuJiangJiBanUtil.Instance.WuJiangJiBanItemList.FindAll(kind => kind.WuJiangCount == group.Members);
            var (header, list) = (view.Content.Child($"{group.Name}Label"), view.Content.Child($"{group.Name}List"));
            header.SetActive(kinds.Count > 0);
            list.SetActive(kinds.Count > 0);
            if (kinds.Count == 0)
                continue;

            header.LocalPosition = new Vector2(-632, -height);
            list.LocalPosition = new Vector2(11, -height - HeaderHeight);
            JiBanItemList.AddRange(kinds.Select(kind => CreateJiBanItem(kind, group, list)));
            height += HeaderHeight + (BondsTemplate.RowPitch * kinds.Count);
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
