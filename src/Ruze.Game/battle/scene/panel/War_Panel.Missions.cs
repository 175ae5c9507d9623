/*
 * Runs the mission panel of a story battle: two tabs, for the level's own goal and for the
 * challenges, and a button that slides the panel in and out. MissionOpenOut holds the state that
 * the panel is in or moving to, and MissionOpenLock blocks the button during a slide.
 * ResetMissions places the panel by that state, because a slide that StopPlay cuts short leaves it
 * between its two places.
 */
using Ruze.Game.Battle.Scene.Layout;

namespace Ruze.Game.Battle.Scene;

// The mission panel beside the board, which slides off the right edge.
public sealed partial class War_Panel
{
    private const float MissionSlide = 390;

    private static readonly Color IdleTabText = new(0.75f, 0.75f, 0.75f);

    public bool MissionOpenLock;
    /// <summary>
    /// StopPlay clears the lock but not this, so a panel that the player has slid away stays away
    /// in the next battle.
    /// </summary>
    public bool MissionOpenOut = true;

    public Node MissionKuang => field ??= AllStoryPlayButton.Child("MissionKuang");

    public Label GuangKaInfo => field ??= MissionKuang.Child<Label>("Data/GuanKaInfo");

    public Node TiaoZhanInfo => field ??= MissionKuang.Child("Data/TiaoZhanInfo");

    public Label[] TiaoZhanInfoText => field ??= [.. TiaoZhanInfo.Children.Select(line => line.Get<Label>())];

    public Button GuanKaMissionBtn => field ??= MissionKuang.Child<Button>("Data/GuanKa");

    public Button TiaoZhanMissionBtn => field ??= MissionKuang.Child<Button>("Data/TiaoZhan");

    public Button MissionOpen => field ??= MissionKuang.Child<Button>("onoffbutton");

    /// <summary>Shows the progress of the first three goals. All are asked, since only then does one notice it is met.</summary>
    public void RefreshGoalLines()
    {
        // ConvertAll asks the whole list at once. A lazy Select, read for three lines, would leave
        // a fourth goal unasked.
        var progress = War.StoryConditionList.ConvertAll(goal => goal.Progress());
        // Lines without a goal are emptied, so nothing of an earlier level stays in them.
        for (int i = 0; i < ShownGoals; i++)
            TiaoZhanInfoText[i].Node[0].Get<Label>().Text = progress.ElementAtOrDefault(i) ?? "";
    }

    private static void PaintTab(Button tab, bool chosen)
    {
        tab.Node.Get<Image>().Sprite = (chosen ? Tone.Gold : Tone.Ink).SpriteOf("button");
        tab.Node[0].Get<Label>().Color = chosen ? Color.Black : IdleTabText;
    }

    private void BindMissions()
    {
        OnTouch(GuanKaMissionBtn, () => ShowMissionTab(challenges: false));
        OnTouch(TiaoZhanMissionBtn, () => ShowMissionTab(challenges: true));
        OnTouch(MissionOpen, SlideMissions);
    }

    private void ResetMissions()
    {
        ShowMissionTab(challenges: false);
        // Sets an absolute place, whatever the panel's position was: the side column when out, 390
        // further right when away.
        MissionKuang.At(BattleLayout.Side + (MissionOpenOut ? 0 : MissionSlide), MissionKuang.AnchoredPosition.Y);
    }

    private void ShowMissionTab(bool challenges)
    {
        // The two tabs get opposite flags, so exactly one is painted as chosen and its text is the
        // one shown.
        PaintTab(GuanKaMissionBtn, !challenges);
        PaintTab(TiaoZhanMissionBtn, challenges);
        GuangKaInfo.Node.SetActive(!challenges);
        TiaoZhanInfo.SetActive(challenges);
    }

    private void SlideMissions()
    {
        if (MissionOpenLock)
            return;

        MissionOpenLock = true;
        // Turned over before the tween starts, so the lines below already work with the new state.
        MissionOpenOut = !MissionOpenOut;
        // A negative X scale mirrors the picture on the button, so it points the other way when
        // the panel is away.
        MissionOpen.Node[0].Scale = new Vector2(MissionOpenOut ? 0.5f : -0.5f, 0.5f);
        // The move is relative, so it ends in the right place only if it starts from a resting
        // place. The lock sees to that by refusing a touch during the 0.3 seconds of a slide.
        MissionKuang.LocalMoveXTo(MissionOpenOut ? -MissionSlide : MissionSlide, 0.3f).Relative()
            .OnComplete(() => MissionOpenLock = false);
    }
}
