using Ruze.Game.Ui.Guide;
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Hub.LevelUp;

// The first step of the biography tutorial, which follows the reward of the level that opens the biographies.
public sealed partial class LevelUp_PopUp
{
    private const string BiographyScript = "LieZhuan";
    private const string LastLineUpRecord = "lineUpGeneral7";

    private GuideMask Newbie = null!;

    /// <summary>Lies over the function buttons, so that they are lit but can't be pressed while the guide speaks.</summary>
    private Node xingongnengListMask = null!;

    /// <summary>Puts the message away and points at the first function.</summary>
    public void onNewBie()
    {
        MusicManager.instance.HelpStop();
        if (Global_Data.Instance.NewbieThisTimeIndex != 0)
            return;

        Global_Data.Instance.NewbieThisTimeIndex = 1;
        xingongnengListMask.SetActive(false);
        Newbie.TargetItem = xingongnengList[0];
        Newbie.Node.Child("Message").SetActive(false);
        var hand = Newbie.Node.Child("Hand");
        hand.Position = xingongnengList[0].Position;
        hand.SetActive(true);
    }

    private void BindTutorial()
    {
        Newbie = Node.Child<GuideMask>("Newbie");
        xingongnengListMask = Node.Child("xingongnengListMask");
        Newbie.Node.OnPress(onNewBie);
        xingongnengListMask.OnPress(onNewBie);
        Newbie.Node.Child("Hand").Pulse();
    }

    private void OnReturn(string pageName, string comePageName)
    {
        // Every reward reveal reports its closing here, also one that this pop-up didn't open.
        bool isBackFromBox = pageName == PanelName && comePageName == nameof(BoxHave_PopUp) && IsActive;
        if (!isBackFromBox || functions is not [{ Id: FunctionId.Book }, ..])
            return;

        var player = Global_Data.Instance;
        var script = player.NewbieList.FindAll(row => row.node == BiographyScript);
        if (player.level != player.BuZhenLevel || player.UserGuideList.Contains(LastLineUpRecord) || script.Count == 0)
            return;

        (player.NowNewBie, player.NewbieThisTimeList, player.NewbieThisTimeIndex) = (BiographyScript, script, 0);
        xingongnengListMask.SetActive(true);
        Newbie.TargetItem = xingongnengListMask;
        Newbie.Node.SetActive(true);
        Newbie.Node.Child("Hand").SetActive(false);
        Newbie.Node.Child<GuideMessage>("Message").Show(script[0]);
    }
}
