using Ruze.Game.Ui.Army.Training;

namespace Ruze.Game.Ui.Army.General;

// The information tab.
public sealed partial class WuJiangData_Panel
{
    /// <summary>The tab still holds another general's numbers, or outdated ones.</summary>
    private bool firstXinXi = true;

    private InformationBox Information => field ??= new InformationBox(Tabs.BoxOf(TrainingTab.XinXi));

    /// <param name="action">Runs once the tab is filled, with the record if the server sent one.</param>
    /// <param name="havenew">Asks the server even about a general who isn't among the owned yet.</param>
    public void onXinXi(bool isTouch, Action<HeroData?>? action = null, bool havenew = false)
    {
        if (isTouch)
            MusicManager.Touch();
        if (firstXinXi)
            Information.Clear();
        firstXinXi = false;
        OpenTab(TrainingTab.XinXi);

        if (havenew || Army.Owned(ShownId) != null)
        {
            WujiangService.getUserGeneralInfo(this, FormFor(ShownId), reply => OnRecord(reply, action));
            return;
        }

        Information.ShowUnowned(ArmyTables.Row<HeroConfig>(ShownId));
        action?.Invoke(null);
    }

    private static HeroData RecordIn(JsonNode data) => new HeroData().Init(data.Member("userGeneralInfo"));

    private void OnRecord(JsonNode? reply, Action<HeroData?>? action)
    {
        var general = reply.Succeeded() ? RecordIn(reply.Member("data")) : null;
        if (general != null)
            Adopt(general);
        action?.Invoke(general);
    }

    /// <summary>Makes a record the shown one, unless the player has paged on since it was asked for.</summary>
    private bool Adopt(HeroData general)
    {
        if (general.Id != ShownId)
            return false;

        ThisHeroData = general;
        Information.Show(general);
        return true;
    }

    private void OpenTab(TrainingTab tab)
    {
        Information.HideTips();
        Tabs.Open(tab);
    }

    /// <summary>The shown general's record. If the player doesn't own him, a tip says so.</summary>
    private HeroData? RequireOwned()
    {
        if (ThisHeroData is null)
            UIManager.Tip("该武将未获得");
        return ThisHeroData;
    }
}
