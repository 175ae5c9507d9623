namespace Ruze.Game.Ui.Hub.LevelUp;

public sealed partial class LevelUp_PopUp
{
    /// <summary>Goes to the screen of a newly opened function. A refused request leaves the pop-up open.</summary>
    public void onOpenButton(int index)
    {
        Debuger.Log($"點擊了{index}");
        switch (functions[index].Id)
        {
            case Feature.LineUpSlot or Feature.LineUp:
                Close();
                Screens.OpenLineUp();
                break;
            case Feature.Volume:
                Close();
                Screens.OpenCampaign();
                break;
            case Feature.Market:
                Close();
                Screens.OpenMarket();
                break;
            case Feature.DailyTasks or Feature.SignIn:
                Screens.OpenTasks(this, onLeaving: Close);
                break;
            case Feature.Book or Feature.BiographyDifficulty:
                Screens.LoadBiographies(this, LeaveForBiographies);
                break;
            case Feature.Troops:
                Screens.OpenTroops(this, onLeaving: Close);
                break;
            case Feature.Versus:
                Screens.OpenVersus();
                break;
        }
    }

    /// <summary>The tutorial takes the long way, so that the player learns where in the hub the biographies are.</summary>
    private void LeaveForBiographies(JsonNode books)
    {
        Close();
        if (!Newbie.Node.ActiveSelf)
        {
            Screens.ShowBiographies(books);
            return;
        }

        Newbie.Node.SetActive(false);
        Screens.ReturnToHub(from: PanelName);
    }
}
