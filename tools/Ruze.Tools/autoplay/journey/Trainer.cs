/*
 * Spends the account's cards, silver, stones and souls on generals and troops. The private methods
 * Newcomer, NextLesson and NextDrill only read the account and the cost tables and name the next
 * affordable step, or null. The public methods loop on these answers, carry each step out on the
 * screen and ask again, so every choice sees the purse that the last purchase left. Each purchase
 * must show in the account, or the run fails, which also keeps the loops from repeating a tap
 * without effect.
 */
using Ruze.Harness;
using Ruze.Server.Accounts;
using Ruze.Server.Army;
using Ruze.Server.Rewards;
using Ruze.Tables;
using static Ruze.Tools.Autoplay.AutoplayRun;

namespace Ruze.Tools.Autoplay.Journey;

/// <summary>Fills the line-up with the generals who come first, stays true to them, and always helps the weakest.</summary>
internal sealed class Trainer(TestGame game, Ways ways, TableSet tables, Diary diary)
{
    private const string Strengthening = "QiangHua", Awakening = "JueXing";

    public void Train()
    {
        // Ends when the slots of the player's level are full or no general is left outside the
        // line-up.
        while (Newcomer(game.Account) is { } general)
        {
            GoToLineUp();
            game.PutOn(general);
            Require(game.Account.Generals[general].Position > 0, $"General {general} has not entered the line-up.");
        }

        // Asked anew after each purchase, so a general who has just gained a level may have to let
        // a weaker one go first.
        while (NextLesson(game.Account) is var (general, tab))
        {
            Open(general);
            Buy(tab, "general", account => account.Generals[general]);
            game.TapThrough("Back");
        }

        // The line-up is closed only if it is open: with nothing to buy, the player stays on the
        // screen he came from.
        if (game.IsShowing("BuZhen_Panel"))
            game.TapThrough("Back");
    }

    /// <summary>On cards for whoever has been dealt the fewest.</summary>
    public void SpendSouls()
    {
        // Level and spare copies together stand for the cards dealt: level 5 with 3 copies makes 8
        // and goes before level 4 with 5 copies, which makes 9. The loop stops when this one
        // general has no further level in the table or his card costs too many souls, without
        // trying the others.
        while (game.Account.LineUp().MinBy(member => member.Value.Level + member.Value.Copies) is var (id, general)
            && tables.Find<HeroXiaoHaoConfig>(general.Level) != null
            && game.Account.Purse[Item.Soul] >= tables.Find<GeneralPriceConfig>(id)!.SoulsPerCard)
        {
            Open(id);
            game.TapThrough("DuiHuan", "SureButton");
            ways.ClosePopUps();
            game.TapThrough("NoButton", "Back");
            // The pattern above holds the general's entry from before the purchase. The comparison
            // works only while the account replaces an entry instead of changing it in place.
            Require(game.Account.Generals[id].Copies > general.Copies, $"The souls have bought no card of general {id}.");
            diary.Count("cards for souls");
        }
    }

    public void DrillTroops()
    {
        if (game.Account.Level < tables.LevelFor(Feature.Troops))
            return;

        ways.Enter("Roster");
        foreach (var troop in tables.All<SoldierConfig>())
        {
            game.TapThrough($"SButton_{troop.Id}");
            // Drills one troop as far as the purse allows before the next gets its turn, so the
            // table's order decides who is served first.
            while (NextDrill(game.Account, troop) is { } tab)
                Buy(tab, "troop", account => account.Soldiers[troop.Id]);
        }
    }

    /// <summary>
    /// With the default count of 0 only the silver decides.
    /// </summary>
    private static bool CanPay(Account account, int silver, Item item = Item.SkillStone, int count = 0) =>
        account.Purse[Item.Money] >= silver && account.Purse[item] >= count;

    /// <summary>
    /// Prefers the waiting general with the most copies. The cast to a nullable number makes an
    /// empty choice null; without it the result would be 0, which looks like a general's id.
    /// </summary>
    private int? Newcomer(Account account) => account.LineUp().Count() < tables.SlotsAt(account.Level)
        ? account.Generals.Where(general => general.Value.Position == 0)
            .OrderByDescending(general => general.Value.Copies).Select(general => (int?)general.Key).FirstOrDefault()
        : null;

    /// <summary>
    /// Goes from the lowest level up and passes over a general for whom nothing is affordable.
    /// Awakening comes before strengthening for the same general. Copies must exceed the cost, not
    /// just reach it: at a cost of 4, four copies are too few and five are enough.
    /// </summary>
    private (int General, string Tab)? NextLesson(Account account)
    {
        foreach (var (id, general) in account.LineUp().OrderBy(member => member.Value.Level))
        {
            if (tables.Find<HeroJiNengExpendConfig>(general.SkillLevel) is { } skill
                && general.Level >= skill.Level1 && CanPay(account, skill.Money1, count: skill.Stone1))
            {
                return (id, Awakening);
            }

            if (tables.Find<HeroXiaoHaoConfig>(general.Level) is { } level
                && general.Copies > level.carNum1 && CanPay(account, level.carMoney1))
            {
                return (id, Strengthening);
            }
        }

        return null;
    }

    /// <summary>
    /// Here the level comes before the awakening, the other way round from the generals. The
    /// troop's own row names the item that its levels cost besides silver.
    /// </summary>
    private string? NextDrill(Account account, SoldierConfig troop)
    {
        var soldier = account.Soldiers[troop.Id];
        if (soldier.Level < Soldier.MaxLevel && tables.Find<SoldierLevelConfig>(soldier.Level) is { } level
            && CanPay(account, level.Money, (Item)troop.material, level.Commander))
        {
            return Strengthening;
        }

        return tables.Find<SoldierJiNengExpendConfig>(soldier.SkillLevel) is { } skill
            && soldier.Level >= skill.Level1 && CanPay(account, skill.Money1, count: skill.Stone1)
                ? Awakening
                : null;
    }

    /// <summary>
    /// Compares the pupil's record before and after by Equals, so the record must be a snapshot
    /// with value equality. The function is called twice for that reason: a single lookup would be
    /// compared with itself.
    /// </summary>
    private void Buy(string tab, string pupil, Func<Account, object> record)
    {
        var before = record(game.Account);
        game.TapThrough(tab, "ShengJi");
        Require(!record(game.Account).Equals(before), $"\"{tab}\" was affordable but has not changed {before}.");
        diary.Count($"{pupil} {(tab == Strengthening ? "levels" : "awakenings")}");
    }

    private void Open(int general)
    {
        GoToLineUp();
        game.OpenGeneral(general);
    }

    /// <summary>
    /// The bookshelf has its own button to the line-up, which saves the way through the town
    /// between two attempts. On the line-up itself nothing is tapped.
    /// </summary>
    private void GoToLineUp()
    {
        if (game.IsShowing("LieZhuan_Panel/BuZhen"))
            game.TapThrough("LieZhuan_Panel/BuZhen");
        else if (!game.IsShowing("BuZhen_Panel"))
            ways.Enter("Generals");
    }
}
