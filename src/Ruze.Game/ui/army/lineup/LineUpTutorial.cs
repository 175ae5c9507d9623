using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Guide;
using Ruze.Game.Ui.Hub.Biographies;

namespace Ruze.Game.Ui.Army.LineUp;

/// <summary>Leads a new player to put the three starting generals on, and keeps him on the screen until three stand.</summary>
/// <param name="firstCard">The place of the roster's first card while the list is at its top.</param>
internal sealed class LineUpTutorial(GuideOverlay guide, Node firstCard, ScrollView roster)
{
    private const string Script = "BuZhen";

    /// <summary>The two steps before it are the hand's, on the roster and on the general's panel.</summary>
    private const int MessageStep = 2;

    private static Global_Data Player => Global_Data.Instance;

    private static List<NewbieConfig> Rows => Player.StepsOf(Script);

    private static bool NeedsGenerals =>
        !BiographyTutorial.HasWon(1) && War_Data.Instance.ShangZhenList.Count < LineUpRecords.Generals.Count;

    public void CheckAtOpening()
    {
        if (!LineUpRecords.IsHeld(LineUpRecords.FirstGeneral))
        {
            Player.StartScript(Script, step: 0);
            roster.Vertical = false;
            // At the portrait, so that the name plate and the heading under the card stay in view.
            guide.PointAt(firstCard, new Vector2(-700, -300));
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
