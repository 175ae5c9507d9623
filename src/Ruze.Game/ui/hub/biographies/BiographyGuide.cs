using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Ui.Hub.Biographies;

/// <summary>Leads a new player, without a word, from the first book through the line-up to the challenge button.</summary>
internal sealed class BiographyGuide
{
    private const int BookStep = 3;

    private readonly GuideMask Newbie;
    private readonly Spotlight circle;
    private readonly Node hand, challenge, lineUp;

    /// <summary>Held still while the hand is on its first book, or the one thing to tap could be scrolled away.</summary>
    private ScrollView? heldShelf;

    public BiographyGuide(Node mask, Node challengeButton, Node lineUpButton)
    {
        (Newbie, circle, hand) = (mask.Get<GuideMask>(), mask.Child<Spotlight>("Circle"), mask.Child("Hand"));
        (challenge, lineUp) = (challengeButton, lineUpButton);
        hand.Pulse();
        mask.OnTouch(MusicManager.instance.HelpStop);
    }

    public bool IsShowing => Newbie.Node.ActiveSelf;

    private static Global_Data Global => Global_Data.Instance;

    public static Node Build() => Kit.Group("Newbie", Spotlight.Build("Circle"), GuideHand.Build("Hand"))
        .With<GuideMask>().With(new Button { ShowsState = false }).Hidden();

    public void Hide()
    {
        heldShelf?.Horizontal = true;
        heldShelf = null;
        Newbie.Node.SetActive(false);
    }

    public void PointAtFirstBook(ScrollView shelf)
    {
        Hide();
        if (!BiographyTutorial.NeedsWayIn)
            return;

        Global.StartScript(BiographyTutorial.WayIn, BookStep);
        shelf.ScrollToStart();
        (heldShelf, shelf.Horizontal) = (shelf, false);
        // On the cover's painting, clear of the title slip at its right.
        DimRound(shelf.Content[0], new Vector2(-780, 40));
    }

    /// <summary>Lets the book's page unfold, then points at what comes next.</summary>
    public IEnumerator<Wait> NextTips()
    {
        Blank(target: null);
        yield return Wait.Seconds(0.5f);

        Global.NewbieThisTimeIndex++;
        if (!IsShowing || Global.NowNewBie != BiographyTutorial.WayIn || Global.NewbieThisTimeIndex != BookStep + 1)
            Hide();
        else if (LineUpRecords.AllHeld && War_Data.Instance.ShangZhenList.Count >= LineUpRecords.Generals.Count)
            PointAtChallenge();
        else
            PointAtLineUp();
    }

    /// <summary>The mask leaves one button to press, so that button has to work.</summary>
    public void ResumeAfterLineUp(LevelCarousel carousel)
    {
        if (BiographyTutorial.HasWon(1) || carousel.CenterCard is null)
            return;

        carousel.JumpTo(0);
        if (War_Data.Instance.GeneralsInLineUp > 0)
            PointAtChallenge();
        else
            PointAtLineUp();
    }

    public void HandOverToBattle()
    {
        if (IsShowing)
            Global.NewbieThisTimeIndex++;
        Hide();
    }

    private void PointAtChallenge()
    {
        if (BiographyTutorial.NextBattleScript is not { } script)
        {
            Hide();
            return;
        }

        Global.StartScript(script, step: 0);
        DimRound(challenge, challenge.LocalPosition + new Vector2(-100, -30));
    }

    private void PointAtLineUp()
    {
        Blank(lineUp);
        circle.ShineOn(lineUp);
        hand.Position = lineUp.Position - Vector2.One;
        hand.SetActive(true);
    }

    private void DimRound(Node target, Vector2 handPosition)
    {
        Blank(target);
        Newbie.Color = GuideOverlay.Shade;
        hand.LocalPosition = handPosition;
        hand.SetActive(true);
    }

    private void Blank(Node? target)
    {
        (Newbie.Color, Newbie.TargetItem) = (Color.Clear, target);
        Newbie.Node.SetActive(true);
        circle.Node.SetActive(false);
        hand.SetActive(false);
    }
}
