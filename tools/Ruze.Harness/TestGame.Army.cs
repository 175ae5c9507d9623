using Ruze.Game.Ui.Army.LineUp;

namespace Ruze.Harness;

// The ways through the army screens.
public sealed partial class TestGame
{
    /// <summary>Opens the line-up as the hub's button does, also where a tutorial covers that button.</summary>
    public void EnterLineUp()
    {
        Screens.OpenLineUp();
        RunUntilIdle();
    }

    /// <summary>The general's card in the roster of the line-up screen.</summary>
    public WuJiangButton RosterCard(int general) =>
        Find("WuJiangList").GetAllBelow<WuJiangButton>().Single(card => card.WuJiangId == general && !card.isShangzhen);

    /// <summary>From the line-up screen to the general's panel.</summary>
    public void OpenGeneral(int general)
    {
        var card = RosterCard(general).Node;
        Find("WuJiangList").Get<ScrollView>().Reveal(card);
        Step();
        Tap(card);
        RunUntilIdle();
    }

    /// <summary>From the line-up screen, through the general's panel and back.</summary>
    public void PutOn(int general)
    {
        OpenGeneral(general);
        TapThrough("Shang");
    }

    /// <summary>Closes the reward pop-up if it is up.</summary>
    public void DismissReward()
    {
        if (IsShowing("BoxHave_PopUp"))
            TapThrough("BoxHave_PopUp/BG");
    }

    /// <summary>Closes whatever a reward brought up: its pop-up, and a new level with the box that comes with it.</summary>
    public void CollectRewards()
    {
        DismissReward();
        if (!IsShowing("LevelUp_PopUp"))
            return;

        if (IsShowing("BoxButton"))
            TapThrough("BoxButton", "BoxHave_PopUp/BG");
        TapThrough("Kuang/BG");
    }
}
