/*
 * Shows the info page, Silk, in place of the battle layer, with the goals on one tab and the
 * legend of pieces on the other. Both the buttons beside the board and the tabs inside the page go
 * through ShowInfoPage, which sets the whole page for the chosen tab; SilkBack returns to the
 * board. ShowStoryReward fills the reward list separately, from the level's configuration and the
 * player's saved preferences.
 */
namespace Ruze.Game.Battle.Scene;

// The story's info page with its two tabs, and the first of them: the goals and their reward.
public sealed partial class War_Panel
{
    /// <summary>A level may have more challenge goals, but only so many have a line.</summary>
    public const int ShownGoals = 3;

    public Node Silk => field ??= Node.Child("Covers/Silk");

    public Button SilkBack => field ??= Silk.Child<Button>("SilkBack");

    public Button Gua => field ??= AllStoryPlayButton.Child<Button>("Gua");

    public Button QiYi => field ??= AllStoryPlayButton.Child<Button>("Qi");

    public Button GuaIn => field ??= Silk.Child<Button>("GuaXiang");

    public Button QiYiIn => field ??= Silk.Child<Button>("QiYi");

    public Node AllGuaXiang => field ??= Silk.Child("AllGuaXiang");

    public Label GuanKaYaoQiu => field ??= AllGuaXiang.Child<Label>("guanka/tips");

    /// <summary>
    /// The lines are found by name, tips0 to tips2, so raising ShownGoals needs more such labels in
    /// the layout.
    /// </summary>
    public Label[] JuQing => field ??=
        [.. Enumerable.Range(0, ShownGoals).Select(i => AllGuaXiang.Child<Label>($"juqing/tips{i}"))];

    public Label[] JuQingNum => field ??= [.. JuQing.Select(line => line.Node.Child<Label>("Text"))];

    public Node StoryJiangLiFinish => field ??= AllGuaXiang.Child("jiangli/Lingqu");

    public Node StoryJiangLi => field ??= AllGuaXiang.Child("jiangli/jiangli");

    internal void ShowStoryReward(SectionConfig level)
    {
        string earned = PlayerSaveName.Chapter_Section_extTarget(level.ChapterId, level.Level, level.Difficulty);
        // The key includes the difficulty, so the reward is marked as earned for each difficulty
        // on its own. A missing entry reads as 0, not yet earned.
        StoryJiangLiFinish.SetActive(Preferences.GetInt(earned, 0) > 0);
        // The panel is reused, so without this the rewards of the level before would stay in the
        // list.
        StoryJiangLi.DestroyChildren();
        foreach (var (id, count) in Packed.IntPairs(level.StoryBonus1))
        {
            // An id without a configured item is left out, and the rest of the list still shows.
            if (GameConfigDataBase.GetConfigData<OutputConfig>(id) is not { } item)
                continue;

            var entry = ResourcesMgr.Spawn("ButtonPrefabs/jianglitext", StoryJiangLi);
            entry[0].Get<Image>().ShowFramed(item.Id);
            entry[1].Get<Label>().Text = $"{Global.GetLanguage(item.Name)}  x{count}";
        }
    }

    private void BindInfoPage()
    {
        OnTouchAtRest(Gua, () => ShowInfoPage(goals: true));
        OnTouchAtRest(QiYi, () => ShowInfoPage(goals: false));
        OnTouch(GuaIn, () => ShowInfoPage(goals: true));
        OnTouch(QiYiIn, () => ShowInfoPage(goals: false));
        OnTouch(SilkBack, () =>
        {
            StoryPlay.SetActive(true);
            Silk.SetActive(false);
        });
    }

    private void ShowInfoPage(bool goals)
    {
        // The battle layer is hidden, not destroyed, so the pieces are still there when SilkBack
        // shows it again.
        StoryPlay.SetActive(false);
        Silk.SetActive(true);
        // The page takes over the battle's current background, so BeginSetUp must have chosen it
        // before.
        Silk.Get<Image>().Sprite = BG.Sprite;
        AllGuaXiang.SetActive(goals);
        QiYiView.Node.SetActive(!goals);
        GuaIn.Node[0].Get<Label>().Color = goals ? Color.Red : Color.Black;
        QiYiIn.Node[0].Get<Label>().Color = goals ? Color.Black : Color.Red;
        // Comes after the view has been made active. Its own lock makes a repeated touch on the
        // tab harmless while the legend is fading in.
        if (!goals)
            ThisGameNPCAni();

        // Runs for either tab, so the summaries are renewed at every opening or switch. A level
        // with two goals clears the third line, which could otherwise keep an older text.
        for (int i = 0; i < ShownGoals; i++)
            JuQingNum[i].Text = War.StoryConditionList.ElementAtOrDefault(i)?.Summary() ?? "";
    }
}
