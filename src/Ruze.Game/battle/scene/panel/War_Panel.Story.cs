using Ruze.Game.Battle.Scene.Effects;
using Ruze.Game.Battle.Scene.Story;
using Ruze.Game.Ui.Hub.Campaign;

namespace Ruze.Game.Battle.Scene;

// The controls of a story battle: name, step counter and restart.
public sealed partial class War_Panel
{
    /// <summary>The dialogue to play when the level is won, before the result.</summary>
    public Talk? FinishTalk;

    /// <summary>The level opened with a dialogue, which the tutorial waits for.</summary>
    public bool haveBeginTalk;

    /// <summary>Seconds until the next flock of birds.</summary>
    public float birdTime;

    public Node AllStoryPlayButton => field ??= StoryPlay.Child("AllStoryPlayButton");

    public Button Back => field ??= AllStoryPlayButton.Child<Button>("Back");

    public Button RePlay => field ??= AllStoryPlayButton.Child<Button>("RePlay");

    public Image AnswerNameBG => field ??= AllStoryPlayButton.Child<Image>("AnswerNameBG");

    public Label AnswerName => field ??= AllStoryPlayButton.Child<Label>("AnswerName");

    public Label BuNum => field ??= AllStoryPlayButton.Child<Label>("BuNum");

    public RestartCurtain RePlayAni => field ??= Node.Child<RestartCurtain>("RePlayAni");

    private Node Sky => field ??= AllStoryPlayButton.Child("Sky");

    internal void PlayFinishTalk()
    {
        FinishTalk?.HaveTalk();
        FinishTalk = null;
        PlayQueue();
    }

    private void BindStoryControls()
    {
        OnTouchAtRest(RePlay, AskToRestart);
        Guo.Clicked += onStoryAniGuo;
        Guo.Node[0].Get<Label>().FadeTo(0.2f, 2).Eased(Ease.Linear).Looped(Tween.Endless, LoopType.Yoyo);
        Talk_ALL.Clicked += OnTalkNext;
    }

    private void ResetStoryControls()
    {
        FinishTalk = null;
        UseSilkBagIndex = -1;
        isUseJin = false;
        Sky.DestroyChildren();
        ChessDataKuang.SetActive(false);
        ResetMissions();
    }

    private void RefreshStoryControls()
    {
        for (int i = 0; i < SilkBagMoney.Length; i++)
            SilkBagMoney[i].Text = $"{Global.SilkBagMoney[i]}";

        BuNum.Text = $"剩余步數：{War.NowStep}";
        var stars = BuNum.Node[0];
        stars[1].SetActive(War.NowStep > War.ThreeStar[0]);
        stars[2].SetActive(War.NowStep > War.ThreeStar[1]);

        birdTime -= Clock.Delta;
        if (birdTime > 0)
            return;

        birdTime = Chance.Visuals.Range(10, 30);
        Flights.ReleaseBirds(Sky);
    }

    /// <summary>A restart belongs to the same attempt and keeps its log id. The server says what it costs.</summary>
    private void AskToRestart()
    {
        var level = War.Now_Section_Data!;
        var form = CampaignLevels.EntryForm(level);
        form["isRestart"] = 1;
        LevelService.enterLevel(this, form, ForThisBattle<JsonNode?>(reply =>
        {
            if (!reply.Succeeded())
                return;

            Global.physical -= reply.Member("data")["levelLogInfo"].Int("spendPhysical", 0);
            RePlayAni.Play(() => onGameInfo(level, false));
        }));
    }
}
