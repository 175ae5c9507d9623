/*
 * Runs the hub: OnCreate attaches the pages, the top bar's components, the transfer dialog and the
 * guide to the built nodes, then binds the buttons. From then on the ON_UPDATE event drives it.
 * Its second name tells which screen the player comes from, and OnUpdate(pageName, comePageName)
 * picks the page to show and what else has to happen. The OnUpdate without parameters only
 * refreshes the building marks and watches for a key.
 */
using Ruze.Game.Ui.Hub.Biographies;
using Ruze.Game.Ui.Hub.Campaign;
using Ruze.Game.Ui.Hub.Guide;
using Ruze.Game.Ui.Hub.Transfer;

namespace Ruze.Game.Ui.Hub.Home;

/// <summary>The hub: the town that the player returns to between all other screens, and the campaign's two pages.</summary>
public sealed partial class Main_Panel : BaseUI
{
    public Node MainPage { get; private set; } = null!;

    public ChapterPage ChapterPage { get; private set; } = null!;

    public SectionPage SectionPage { get; private set; } = null!;

    public HubGuide Guide { get; private set; } = null!;

    /// <summary>Opens the campaign's volume page.</summary>
    public void onFenZheng(bool isAni) => ChapterPage.Open(isAni);

    public void InitTransferAccountPanel() => Node.Child<TransferDialog>("Transfer").Open();

    /// <summary>Shows one of the three pages. The campaign's pages need the corners of the top bar for themselves.</summary>
    public void ShowPage(Node page)
    {
        // Pages are compared by reference, so exactly the given one is active; a node that is none
        // of the three would hide them all. The town's corner buttons vanish with MainPage, which
        // leaves only these two to switch by hand.
        foreach (var each in new[] { MainPage, ChapterPage.Node, SectionPage.Node })
            each.SetActive(each == page);
        Node.Child("MineHead").SetActive(page == MainPage);
        Node.Child("SettingButton").SetActive(page == MainPage);
    }

    /// <summary>
    /// The event also reaches this panel when it is meant for another, hence the check of the name.
    /// An origin that the switch doesn't list still reloads the task dot and the settings, but
    /// leaves the page as it was.
    /// </summary>
    public void OnUpdate(string pageName, string comePageName)
    {
        if (pageName != PanelName)
            return;

        LoadTaskDot();
        StoredSettings.Load(this);
        switch (comePageName)
        {
            // No page is chosen here, so the one that was open before the battle stays, with fresh
            // section data.
            case "GameResults_Panel" or "War_Panel":
                Debuger.Log("收到");
                SectionPage.UpdateSection();
                break;
            case "Mine_Panel":
                onFenZheng(isAni: true);
                break;
            case "LevelUp_PopUp":
                Debuger.Log($"新手引導過來{Global_Data.Instance.NowNewBie}");
                ShowPage(MainPage);
                // The level-up pop-up starts this script before it sends the player here; after an
                // ordinary level-up the town is merely shown.
                if (Global_Data.Instance.NowNewBie == BiographyTutorial.WayIn)
                    Guide.SendToBiographies();
                break;
            case "LieZhuan_Panel" or "BuZhen_Panel" or "ZuHe_Panel" or "Target_Panel" or "JiShi_Panel" or "JiBan_Panel":
                ShowPage(MainPage);
                break;
            case "LoginUI":
                ArriveFromLogin();
                break;
        }
    }

    /// <summary>
    /// The order matters: BindBuildings searches in MainPage, and the event handler uses the pages
    /// and the guide, so listening comes last.
    /// </summary>
    protected override void OnCreate()
    {
        MainPage = Node.Child("MainPage");
        ChapterPage = Node.Child("ChapterPage").Add(new ChapterPage(this));
        SectionPage = Node.Child("SectionPage").Add(new SectionPage(this));
        Node.Child("TopBar").With<TopBar>().With<Purse>();
        Node.Child("Transfer").Add<TransferDialog>();
        Guide = Node.Child("Newbie").Add(new HubGuide(this));
        BindBuildings();
        BindTopBar();
        Node.Listen<string, string>(eEventType.ON_UPDATE, OnUpdate);
    }

    protected override void OnUpdate()
    {
        ShowBuildingMarks();
        if (Keyboard.WasPressed(Key.KeypadEnter))
            UIManager.instance.ShowUI("LoginUI");
    }

    private void ArriveFromLogin()
    {
        VisitReport.Send(this);
        // The settings were requested just before, but their reply comes later and stops this
        // music if the player has turned it off.
        MusicManager.instance.playBG("main_clip2");
        ShowPage(MainPage);
        Guide.Resume();
    }
}
