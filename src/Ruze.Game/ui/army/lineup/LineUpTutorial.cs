using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Ui.Army.LineUp;

/// <summary>Leads a new player to put the three starting generals on, and keeps him on the screen until three stand.</summary>
/// <param name="firstCard">The place of the roster's first card while the list is at its top.</param>
internal sealed class LineUpTutorial(GuideOverlay guide, Node firstCard, ScrollView roster)
{
    private const string Script = "BuZhen";
    private const string FirstBiographyRecord = "finishGeneralLevel1";

    /// <summary>The two steps before it are the hand's, on the roster and on the general's panel.</summary>
    private const int MessageStep = 2;

    private static Global_Data Player => Global_Data.Instance;

    private static List<NewbieConfig> Rows => Player.NewbieList.FindAll(row => row.node == Script);

    private static bool NeedsGenerals => !Player.UserGuideList.Contains(FirstBiographyRecord)
        && War_Data.Instance.ShangZhenList.Count < LineUpRecords.Generals.Count;

    public void CheckAtOpening()
    {
        if (!LineUpRecords.IsHeld(LineUpRecords.FirstGeneral))
        {
            (Player.NowNewBie, Player.NewbieThisTimeList, Player.NewbieThisTimeIndex) = (Script, Rows, 0);
            roster.Vertical = false;
            guide.PointAt(firstCard, new Vector2(-630, -450));
        }
        else if (!LineUpRecords.AllHeld || NeedsGenerals)
        {
            Player.NewbieThisTimeList = Rows;
            ShowMessage();
        }
    }

    public void NotePutOn(int general)
    {
        bool isFirst = general == LineUpRecords.FirstGeneral && !LineUpRecords.IsHeld(general);

        // After a restart it is the biography tutorial that sends the player here, and it waits for these records.
        if (Player.NowNewBie.Length > 0)
            LineUpRecords.Note(general);
        if (Player.NowNewBie != Script)
            return;

        roster.Vertical = true;
        if (isFirst || Player.NewbieThisTimeIndex == MessageStep)
            ShowMessage();
        else
            guide.Hide();
    }

    /// <summary>The mask was tapped.</summary>
    public void Dismiss()
    {
        MusicManager.instance.HelpStop();
        if (Player.NewbieThisTimeIndex != MessageStep)
            return;

        Player.NewbieThisTimeIndex++;
        guide.Hide();
    }

    /// <summary>If so, the script is over; if not, the guide says why.</summary>
    public bool PermitsLeaving()
    {
        if (NeedsGenerals)
            ShowMessage();
        else if (Player.NowNewBie == Script)
            Player.NowNewBie = "";
        return !NeedsGenerals;
    }

    private void ShowMessage()
    {
        Player.NewbieThisTimeIndex = MessageStep;
        if (Rows.ElementAtOrDefault(MessageStep) is { } row)
            guide.Say(row);
        else
            guide.Hide();
    }
}
