/*
 * Works out and draws the state of a single day in the sign-in week. StateIn compares the day's
 * number with the user's log and today's weekday, and Show turns the state into frame, ribbon,
 * mark and tappability. ShowPrizes is independent of the state and may run before any log is
 * there.
 */
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Hub.Tasks;

internal enum DayState
{
    Signed,
    Missed,
    Today,
    Locked,
}

/// <summary>One card of the week's calendar. Monday is number 1.</summary>
internal sealed class SignInDay(Node card, int number)
{
    public const int DaysInWeek = 7;

    public Node Card => card;

    public int Number => number;

    /// <summary>
    /// Only Sunday's card has room for more than one prize. Other days show the last non-empty one:
    /// of "a:1|b:2" that is b, and with none the slot is hidden.
    /// </summary>
    public void ShowPrizes(List<Prize?> prizes) =>
        Prize.Show(number == DaysInWeek ? prizes : [prizes.LastOrDefault(prize => prize != null)], card.Child("Prizes"), "x");

    public DayState StateIn(JsonNode log, DayOfWeek today)
    {
        // DayOfWeek counts Sunday as 0; left so, the whole week would seem still to come on its
        // last day.
        int todaysNumber = today == DayOfWeek.Sunday ? DaysInWeek : (int)today;
        // The log is asked first, so a signed day never counts as missed. On a Wednesday, number
        // 3, an unsigned day 2 is Missed, 3 is Today and 4 is Locked.
        return log.Has($"var{number}") ? DayState.Signed
            : number < todaysNumber ? DayState.Missed
            : number == todaysNumber ? DayState.Today
            : DayState.Locked;
    }

    public void Show(DayState state)
    {
        // The third value names the mark whose label lends its colour to the ribbon's text, so
        // that mark needs a "Text" child.
        var (frame, ribbon, coloredLike) = state switch
        {
            DayState.Signed => ("yellow", 1, "Signed"),
            DayState.Missed => ("yellow", 3, "MakeUp"),
            DayState.Today => ("Red", 2, "Signed"),
            _ => ("Black", 0, "Locked"),
        };
        // A missed day is not tapped on the card itself but through its own make-up button.
        card.Get<Button>().Interactable = state == DayState.Today;
        card.Get<Image>().Sprite = Sprite.Load($"UI_NEW/Target/qiandaokuang_{frame}");
        card.Child<Image>("Day").Sprite = Sprite.Load($"UI_NEW/Target/qiandaozhou_{ribbon}");
        card.Child<Label>("Day/Text").Color = card.Child<Label>($"{coloredLike}/Text").Color;
        card.Child("Signed").SetActive(state == DayState.Signed);
        card.Child("MakeUp").SetActive(state == DayState.Missed);
        card.Child("Today").SetActive(state == DayState.Today);
        card.Child("Locked").SetActive(state == DayState.Locked);
    }
}
