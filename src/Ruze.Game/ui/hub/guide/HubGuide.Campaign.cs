using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Ui.Hub.Guide;

// The way to a campaign level: a message, the city gate, the first volume, the level's banner.
public sealed partial class HubGuide
{
    public const int VolumeStep = 2, LevelStep = 3;

    private const int GateStep = 1;

    private static readonly int[] GuidedLevels = [1, 2, 3, 4];

    /// <summary>The list that the hand points into. It is held still, or the one thing to tap could be scrolled away.</summary>
    private ScrollView? heldList;

    /// <summary>The level that the way leads to, or 0.</summary>
    private static int GuidedLevel => Array.Find(GuidedLevels, level => Global.NowNewBie == WayTo(level));

    /// <summary>A page of the campaign has opened: the guide lets it unfold, then points at what to tap on it.</summary>
    /// <param name="step">Named by the page, since a double tap opens the same page twice.</param>
    public void FollowTo(int step)
    {
        if (!Newbie.IsShown || GuidedLevel == 0)
            return;

        Show();
        Newbie.Mask.Color = Color.Clear;
        StartRoutine(NextTips(step));
    }

    public void HandOverToBattle()
    {
        if (!Newbie.IsShown)
            return;

        Hide();
        Global.NowNewBie = "";
    }

    private static string WayTo(int level) => $"finishLevel{level}_Main";

    private void SendToLevel(int level)
    {
        // A harder strip, chosen before a logout, may have the level locked, and the mask leaves nothing else to tap.
        Global.NowDifficulty = 0;
        Global.NowNewBie = WayTo(level);
        LoadRows("finishLevel_Main", step: 0);
        Speak();
    }

    private void PointAtCampaign()
    {
        Global.NewbieThisTimeIndex = GateStep;
        Show();
        Light("Fenzheng");
    }

    private IEnumerator<Wait> NextTips(int step)
    {
        yield return Wait.Seconds(1);

        Global.NewbieThisTimeIndex = step;
        var target = step == VolumeStep
            ? MP.ChapterPage.ChapterButtonList[0].Node
            : NearestOpenLevel();
        heldList = target.TryGetAbove<ScrollView>();
        heldList?.Reveal(target);
        heldList?.Horizontal = false;
        Newbie.Mask.Color = GuideOverlay.Shade;
        Newbie.PointAt(target, target.LocalToCanvas(step == VolumeStep ? target.Rect.Center : BelowTheName(target.Rect)));
    }

    /// <summary>A level's banner bears its name down its middle; the hand rests at its foot, so that the name reads.</summary>
    private static Vector2 BelowTheName(Rect banner) => new(banner.Center.X, banner.Min.Y + (banner.Height * 0.15f));

    /// <summary>A level's script is recorded when it ends, so the level before the guided one may still be unwon.</summary>
    private Node NearestOpenLevel() => MP.SectionPage.SectionButtonList.Take(GuidedLevel).Last(level => !level.IsLocked).Node;

    private void StopPointing()
    {
        StopAllRoutines();
        heldList?.Horizontal = true;
        heldList = null;
    }
}
