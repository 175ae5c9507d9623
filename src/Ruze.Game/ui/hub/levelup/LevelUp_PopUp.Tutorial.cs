using Ruze.Game.Ui.Guide;
using Ruze.Game.Ui.Hub.Biographies;
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Hub.LevelUp;

// The first step of the biography tutorial, which follows the reward of the level that opens the biographies.
public sealed partial class LevelUp_PopUp
{
    private GuideMask Newbie = null!;

    /// <summary>Lies over the function buttons, so that they are lit but can't be pressed while the guide speaks.</summary>
    private Node xingongnengListMask = null!;

    private bool IsTutorialDue =>
        Global_Data.Instance is var player && functions is [{ Id: Feature.Book }, ..]
        && player.level == player.BuZhenLevel && !LineUpRecords.IsHeld(LineUpRecords.Generals[^1]);

    /// <summary>Puts the message away and points at the first function.</summary>
    public void onNewBie()
    {
        MusicManager.instance.HelpStop();
        if (Global_Data.Instance.NewbieThisTimeIndex != 0)
            return;

        Global_Data.Instance.NewbieThisTimeIndex = 1;
        xingongnengListMask.SetActive(false);
        Newbie.TargetItem = xingongnengList[0];
        Newbie.Color = Color.Clear;
        Newbie.Node.Child<Spotlight>("Circle").ShineOn(xingongnengList[0]);
        Newbie.Node.Child("Message").SetActive(false);
        // At the feature's picture and from its left, so that the name under it stays in view.
        GuideHand.PointAt(Newbie.Node.Child("Hand"), xingongnengList[0].Child("Icon"), new Vector2(-0.8f, 0.35f));
    }

    private void BindTutorial()
    {
        Newbie = Node.Child<GuideMask>("Newbie");
        xingongnengListMask = Node.Child("xingongnengListMask");
        Newbie.Node.OnPress(onNewBie);
        xingongnengListMask.OnPress(onNewBie);
        Newbie.Node.Child("Hand").Pulse();
        BoxButton.Child("Hand").Pulse();
    }

    /// <summary>The guide waits behind the reward box, and the usual hint to close the pop-up would lead past him.</summary>
    private void PointAtBoxIfTutorialIsDue()
    {
        BoxButton.Child("Hand").SetActive(IsTutorialDue);
        Node.Child("Hint").SetActive(!IsTutorialDue);
    }

    private void OnReturn(string pageName, string comePageName)
    {
        // Every reward reveal reports its closing here, also one that this pop-up didn't open.
        bool isBackFromBox = pageName == PanelName && comePageName == nameof(BoxHave_PopUp) && IsActive;
        if (!isBackFromBox || !IsTutorialDue)
            return;

        var player = Global_Data.Instance;
        player.StartScript(BiographyTutorial.WayIn, step: 0);
        xingongnengListMask.SetActive(true);
        Newbie.TargetItem = xingongnengListMask;
        Newbie.Color = GuideOverlay.Shade;
        Newbie.Node.SetActive(true);
        Newbie.Node.Child("Circle").SetActive(false);
        Newbie.Node.Child("Hand").SetActive(false);
        Newbie.Node.Child<GuideMessage>("Message").Show(player.NewbieThisTimeList[0]);
    }
}
