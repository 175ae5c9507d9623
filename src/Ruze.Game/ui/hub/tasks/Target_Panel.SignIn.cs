/*
 * Runs the sign-in tab: loads the week, signs in for today and makes up missed days after an
 * advertisement. LoadWeek asks the server, and ShowWeek opens the tab, fills in the prizes and
 * sets the days' states. A press on a card and a granted advertisement both end in onQianDaoBtn,
 * which sends the log id that ShowWeek stored.
 */
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Hub.Tasks;

public sealed partial class Target_Panel
{
    private const int MakeUpAdvertisement = 8;

    private Node QianDao = null!;
    private SignInDay[] QianDaoLingQuBtn = [];
    private string signinLogId = "";

    public void onQianDaoBtn(int i)
    {
        var day = QianDaoLingQuBtn[i];
        var form = new JsonObject { ["signinLogId"] = signinLogId, ["id"] = day.Number };
        // Redraws just this card on success, without loading the week again.
        LoginService.userSignin(this, form, OnRewarded(() => day.Show(DayState.Signed)));
    }

    /// <summary>Makes up a missed day, for an advertisement.</summary>
    public void onBuQianBtn(int i) => ADManager.Instance.Play(MakeUpAdvertisement, granted =>
    {
        if (!granted)
            return;

        onQianDaoBtn(i);
        // Fetches the next advertisement, since another missed day may follow before the panel is
        // enabled again.
        ADManager.Instance.LoadAD(MakeUpAdvertisement);
    });

    private void BindDays()
    {
        // The position among the children decides the day: the first card becomes number 1,
        // Monday.
        QianDaoLingQuBtn = [.. QianDao.Child("QianDaoKuang").Children.Select((card, i) => new SignInDay(card, i + 1))];
        foreach (var (i, day) in QianDaoLingQuBtn.Index())
        {
            // Until a log arrives, no card can be pressed.
            day.Show(DayState.Locked);
            day.Card.OnPress(() => onQianDaoBtn(i));
            day.Card.Child("MakeUp").OnTouch(() => onBuQianBtn(i));
        }
    }

    /// <summary>
    /// The call is named after the market, but its reply is read here for the sign-in prizes and
    /// log.
    /// </summary>
    private void LoadWeek() =>
        LoginService.getLastestMarketUserLog(this, null, Replies.OnSuccess(reply => ShowWeek(reply.Member("data"))));

    private void ShowWeek(JsonNode QianDaoData)
    {
        tabs.Show(QianDao);
        foreach (var (day, entry) in QianDaoLingQuBtn.Zip(QianDaoData.Items("signinDataList")))
            day.ShowPrizes(Prize.ListOf(entry.Text("dropDes", "")));
        // Without a log the prizes are still shown, but the log id and the days' states stay as
        // they were.
        if (QianDaoData["signinUserLog"] is not JsonObject log)
            return;

        signinLogId = log.Text("signinLogId");
        // Read once, so that all seven days are judged by the same weekday.
        var today = CommonUtil.GetDTime().DayOfWeek;
        foreach (var day in QianDaoLingQuBtn)
            day.Show(day.StateIn(log, today));
    }
}
