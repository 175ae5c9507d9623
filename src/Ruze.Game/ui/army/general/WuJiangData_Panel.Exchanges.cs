/*
 * Runs the reset and the two exchanges, and takes in what their replies change. After a success
 * TakeIn marks the general as changed, asks for his record again and reveals any drops, and Store
 * puts the record into the roster. An exchange dialog opens only when its rates have arrived, and
 * they are asked for again after each exchange so that the counts keep up. The player may page on
 * before a reply comes, so the id is kept from the time of the request.
 */
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Army.General;

// The three dialogs that give something back: the reset, cards for souls, and souls for cards.
public sealed partial class WuJiangData_Panel
{
    private Node ResetDialog => Node.Child("isBack");

    private Node SoulsDialog => Node.Child("isJiangHun");

    private Node CardsDialog => Node.Child("isDuihuan");

    public void onResetUserGeneral()
    {
        if (RequireOwned() is not { } general)
            return;

        // A general at level 1 has no levels to give back, so no request is sent.
        if (general.level < 2)
        {
            UIManager.Tip("初始状态的武将无法重置");
            return;
        }

        WujiangService.resetUserGeneral(this, FormFor(general.Id), reply =>
        {
            // The dialog closes on failure too.
            ResetDialog.SetActive(false);
            // TakeIn runs only after a success, and the tip appears only if no drops were revealed
            // in its place.
            if (reply.Succeeded() && !TakeIn(reply, general.Id))
                UIManager.Tip("武将已重置");
        });
    }

    public void onJiangHunInfo() => ShowRates(SoulsDialog, "cardsPerSoul", "{0}个当前武将 = 1个", "剩余{0}个武将");

    public void onHuiHuanInfo() => ShowRates(CardsDialog, "soulsToCard", "{0}个", "拥有{0}个当前武将");

    public void onJiangHun(int count) => Exchange(WujiangService.exchangeSoul, "soulCount", count, onJiangHunInfo);

    public void onDuiHuan(int count) => Exchange(WujiangService.soulExchangeGeneral, "generalCount", count, onHuiHuanInfo);

    private static void BindExchange(Node dialog, Action<int> exchange)
    {
        dialog.Child("SureButton").OnTouch(() => exchange(1));
        dialog.Child("SureButton10").OnTouch(() => exchange(10));
    }

    private void BindExchanges()
    {
        Node.Child("ResetUser").OnTouch(() => ResetDialog.SetActive(true));
        Node.Child("JiangHun").OnTouch(onJiangHunInfo);
        Node.Child("DuiHuan").OnTouch(onHuiHuanInfo);
        ResetDialog.Child("SureButton").OnTouch(onResetUserGeneral);
        BindExchange(SoulsDialog, onJiangHun);
        BindExchange(CardsDialog, onDuiHuan);
        // Each pass has its own variable, so each button closes its own dialog.
        foreach (var dialog in new[] { ResetDialog, SoulsDialog, CardsDialog })
            dialog.Child("NoButton").OnTouch(() => dialog.SetActive(false));
    }

    private void ShowRates(Node dialog, string rateKey, string rateText, string spareText)
    {
        int id = ShownId;
        WujiangService.getGeneralSoulExchangeInfo(this, FormFor(id), Replies.OnSuccess(reply =>
        {
            // Rates that arrive after the player has paged on belong to another general and are
            // dropped.
            if (id != ShownId)
                return;

            var data = reply.Member("data");
            // The number comes as a function so that it is read only when its key is present;
            // without the key the line stays empty.
            string Line(string key, string text, Func<object> number) => data.Has(key) ? string.Format(text, number()) : "";

            dialog.Write("Text1", Line("generalSoulInfo", rateText, () => data["generalSoulInfo"].Text(rateKey)));
            dialog.Write("Text2", Line("soul", "当前拥有{0}个", () => data.Text("soul")));
            // One card is the general himself and can't be spent: a count of 5 leaves 4, and a
            // count of 0 stays at 0.
            dialog.Write("Text3", Line("generalCount", spareText, () => Math.Max(data.Int("generalCount") - 1, 0)));
            dialog.SetActive(true);
        }));
    }

    private void Exchange(Action<Component, JsonObject, Action<JsonNode?>> call, string countKey, int count, Action showRates)
    {
        int id = ShownId;
        var form = FormFor(id);
        form[countKey] = count;
        call(this, form, Replies.OnSuccess(reply =>
        {
            TakeIn(reply, id);
            showRates();
        }));
    }

    /// <summary>Reads the changed general anew and reveals the reply's drops. False if there were none.</summary>
    private bool TakeIn(JsonNode reply, int generalId)
    {
        NoteChanged(generalId);
        // Checked before the record arrives, since Store adds a new general to the owned list. The
        // "or" keeps a flag that an earlier change has set.
        isUpdateAllList |= Army.Owned(generalId) is null;
        // Makes the information tab clear its old numbers the next time it opens, which is at once
        // if this general is shown.
        firstXinXi = true;
        // The shown general is read through his tab, with havenew because he may not be among the
        // owned yet. For another one OnRecord only passes the record to Store, since Adopt turns
        // down an id that isn't shown.
        if (generalId == ShownId)
            onXinXi(isTouch: false, Store, havenew: true);
        else
            WujiangService.getUserGeneralInfo(this, FormFor(generalId), answer => OnRecord(answer, Store));

        var drops = reply["data"]?["dropList"];
        // Covers a missing list, a value that isn't an array, and an empty array.
        if (drops is not JsonArray { Count: > 0 })
            return false;

        BoxHave_PopUp.Reveal(drops);
        return true;
    }

    /// <summary>Without a record, the line-up has to read the whole roster to learn of the change.</summary>
    private void Store(HeroData? general)
    {
        if (general is null)
            isUpdateAllList = true;
        else if (Army.Owned(general.Id) is null)
            Army.IHaveList.Add(general);
        else
            Army.ReplaceRecords(general);
    }
}
