namespace Ruze.Game.Ui.Hub.Biographies;

// The level view: the open book's levels, and challenging or sweeping the one in the centre.
public sealed partial class LieZhuan_Panel
{
    private const string LockedTip = "该列传未解锁";
    private const int SweepLevel = 6;

    private bool isEntering;

    public LevelCarousel Carousel => field ??= Node.Child<LevelCarousel>("NewPageView");

    /// <summary>The carousel is moving, or a challenge is waiting for the server.</summary>
    public bool AniLock => isEntering || Carousel.IsMoving;

    /// <summary>Opens the level view of the current book and difficulty.</summary>
    /// <param name="inNew">Centres the player's next level; otherwise the last result decides.</param>
    public void GetLevelList(bool inNew)
    {
        ShowView(LevelView);
        Node.Child<Image>("DName").ShowSprite($"UI_NEW/LD{Global.liezhuan_difficulty}");
        Node.Child<Label>("OpenBook").Text = zhangName.ElementAtOrDefault(War.sectionIndex - 1) ?? "";
        Carousel.Fold();

        var levels = BiographyLevels.Of(War.sectionIndex, Global.liezhuan_difficulty);
        LevelService.LieZhuanGetLevelList(this, BiographyLevels.ListForm(), Replies.OnSuccess(
            reply => ShowLevels(levels, [.. reply.Member("data").Items("levelList").Select(LevelProgress.Read)], inNew),
            hasCards =>
            {
                if (!hasCards)
                    Guide.Hide();
            }));
    }

    public void onTiaoZhan()
    {
        if (PlayableCard() is not { } card)
            return;

        SetEntering(true);
        BiographyLevels.Enter(this, card.nowLieZhuanConfig, entered =>
        {
            SetEntering(false);
            if (entered)
                Guide.HandOverToBattle();
        });
    }

    public void onSaoDang()
    {
        if (PlayableCard() is not { } card)
            return;

        if (card.Stars < LieZhuan_Button.MostStars)
            UIManager.Tip("需要3星通关方可扫荡");
        else if (Global.level < SweepLevel)
            UIManager.Tip("需要主公6级以上方可扫荡");
        else
            BiographyLevels.Sweep(this, card.nowLieZhuanConfig);
    }

    private void BindLevels()
    {
        Node.Child("TiaoZhan").OnTouch(onTiaoZhan);
        Node.Child("SaoDang").OnTouch(onSaoDang);
    }

    private void SetEntering(bool entering) => isEntering = Carousel.IsHeld = entering;

    private void ShowLevels(List<LieZhuanConfig> levels, List<LevelProgress> opened, bool inNew)
    {
        var progress = levels.ConvertAll(level => opened.Find(entry => entry.Level == level.Level));

        // The server keeps a win whose reply was lost; without its record the guide would lead back into the lesson.
        foreach (var (level, entry) in levels.Zip(progress))
        {
            if (entry is { Stars: > 0 })
                BiographyTutorial.NoteWin(level);
        }

        War.extTargetList.Clear();
        War.extTargetList.AddRange(progress.Select(entry => entry is { GoalMet: true }));

        // Levels count from 1 and cards from 0, so a level's number is the index of the card after it.
        int newestWon = opened.Where(entry => entry.Stars > 0).Select(entry => entry.Level).DefaultIfEmpty().Max();
        int afterResult = Global.LieZhuanWinLose ? War.liezhuanLevel : War.liezhuanLevel - 1;
        Carousel.Unfold(levels.Zip(progress), inNew ? newestWon : afterResult);
    }

    /// <summary>The card in the centre, if it may be played now. Where the player can mend that, a tip says why not.</summary>
    private LieZhuan_Button? PlayableCard()
    {
        if (AniLock)
            return null;

        if (Carousel.CenterCard is not { } card)
            Debuger.Log("没找到列传信息");
        else if (!card.IsOpen)
            UIManager.Tip(LockedTip);
        else if (Screens.HasLineUp())
            return card;
        return null;
    }
}
