using Ruze.Game.Ui.Guide;
using Ruze.Game.Ui.Hub.Biographies;
using Ruze.Game.Ui.Hub.Home;

namespace Ruze.Game.Ui.Hub.Guide;

/// <summary>
/// Leads a new player through the hub: the opening, the choice of a name, the way to the first campaign levels and later
/// to the biographies. At each login the first record that is missing decides where it takes up.
/// </summary>
public sealed partial class HubGuide(Main_Panel MP) : Component
{
    private const string Opening = TutorialRecords.Opening, Naming = TutorialRecords.Naming;
    private const string Welcome = "modifyName0", NameEntry = "modifyName1";
    private const int BiographiesStep = 2;

    private static Global_Data Global => Global_Data.Instance;

    private GuideOverlay Newbie => Node.Get<GuideOverlay>();

    private OpeningFilm mediaPlayer => Node.Child<OpeningFilm>("Film");

    public void Resume()
    {
        var records = Global.UserGuideList;
        int level = Array.Find(GuidedLevels, id => !records.Contains(TutorialRecords.LevelWon(id)));
        if (!records.Contains(Opening))
            PlayOpening();
        else if (!records.Contains(Naming))
            Greet();
        else if (level > 0)
            SendToLevel(level);
        else if (BiographyTutorial.NeedsWayIn && Global.level >= Global.LieZuanLevel[0])
            SendToBiographies();
        else
            Hide();
    }

    public void SendToBiographies()
    {
        LoadRows(BiographyTutorial.WayIn, BiographiesStep);
        Speak();
        Newbie.Message.Node.Child("GoOn").SetActive(false);
        Light("LieZhuan");
    }

    public void Hide()
    {
        Clear();
        Newbie.Hide();
    }

    /// <summary>A tap on the mask, the skip button or the end of the opening.</summary>
    public void onNewBie()
    {
        MusicManager.instance.HelpStop();
        if (Global.NowNewBie == Opening)
        {
            // On to the first lesson not yet done: an account that skips the tutorial has done them all.
            GuideSteps.Record(this, Opening);
            Resume();
        }
        else if (Global.NowNewBie == Welcome)
        {
            Global.NowNewBie = NameEntry;
            Show();
            Node.Child<NameBox>("NameBox").Open();
        }
        else if (GuidedLevel > 0 && Global.NewbieThisTimeIndex == 0)
        {
            PointAtCampaign();
        }
    }

    protected override void OnCreate()
    {
        Node.OnPress(onNewBie);
        Node.Child("Skip").OnTouch(onNewBie);
        Node.Child("Fenzheng").OnPress(() => MP.onFenZheng(isAni: true));
        Node.Child("LieZhuan").OnTouch(MP.onLieZhuan);
        mediaPlayer.Reported += MediaEventHandler;
        Node.Child<NameBox>("NameBox").Accepted += () =>
        {
            GuideSteps.Note(Naming);
            SendToLevel(GuidedLevels[0]);
        };
    }

    /// <summary>The hub's steps have names of their own, which are not those of their rows.</summary>
    private static void LoadRows(string rows, int step) =>
        (Global.NewbieThisTimeList, Global.NewbieThisTimeIndex) = (Global.StepsOf(rows), step);

    private void PlayOpening()
    {
        Global.NowNewBie = Opening;
        Show();
        mediaPlayer.Open();
    }

    /// <summary>After a film that has failed, the mask is still a button, and a tap on it leads on.</summary>
    private void MediaEventHandler(FilmEvent what)
    {
        switch (what)
        {
            case FilmEvent.FirstFrameReady:
                Debuger.Log("视频准备完成");
                Node.Get<Button>().Interactable = false;
                mediaPlayer.Play();
                break;
            case FilmEvent.FinishedPlaying:
                Debuger.Log("播放完");
                onNewBie();
                break;
            default:
                Debuger.Log(what == FilmEvent.Closing ? "关闭播放器触发" : "播放错误");
                break;
        }
    }

    private void Greet()
    {
        Global.NowNewBie = Welcome;
        LoadRows(Naming, step: 0);
        Speak();
    }

    private void Speak()
    {
        Show();
        Newbie.Message.Node.Child("GoOn").SetActive(true);
        Newbie.Message.Show(Global.NewbieThisTimeList[Global.NewbieThisTimeIndex]);
    }

    /// <summary>Shows the mask's own copy of a building, above the dimming, with the hand on its name.</summary>
    private void Light(string building)
    {
        var site = Node.Child(building);
        site.SetActive(true);
        var plate = site.Child("Plate");
        Newbie.Hand.Position = plate.LocalToWorld(plate.Rect.Center) + new Vector2(-2, -0.8f);
        Newbie.Hand.SetActive(true);
    }

    /// <summary>The dimming alone.</summary>
    private void Show()
    {
        Clear();
        Node.SetActive(true);
    }

    private void Clear()
    {
        StopPointing();
        mediaPlayer.Close();
        foreach (var part in Node.Children)
            part.SetActive(false);
        (Newbie.Mask.Color, Newbie.Mask.TargetItem) = (GuideOverlay.Shade, null);
        Node.Get<Button>().Interactable = true;
    }
}
