/*
 * Collects what the town gives out and spends silver on cards, tapping through one building after
 * another. RunAll sets the order and skips the market and the daily tasks until the account has
 * reached their levels. Whatever is collected goes through Take, which taps, checks that something
 * has changed and counts the deed in the diary.
 */
using Ruze.Engine.Scene;
using Ruze.Game.Ui.Hub.Chests;
using Ruze.Harness;
using Ruze.Server.Accounts;
using Ruze.Server.Rewards;
using Ruze.Tables;
using static Ruze.Tools.Autoplay.AutoplayRun;

namespace Ruze.Tools.Autoplay.Journey;

/// <summary>The round through the town: star chests, market, tasks and sign-in.</summary>
internal sealed class Errands(TestGame game, Ways ways, TableSet tables, Diary diary)
{
    public void RunAll()
    {
        OpenChests("Fenzheng");
        OpenChests("LieZhuan");
        if (game.Account.Level >= tables.LevelFor(Feature.Market))
            BuyCardsForTheLineUp();
        if (game.Account.Level >= tables.LevelFor(Feature.DailyTasks))
            CollectDailies();
    }

    private void OpenChests(string building)
    {
        ways.Enter(building);
        if (!game.IsShowing("PingXing/Red"))
            return;

        game.TapThrough("PingXing");
        // The list is fixed before the first tap, and each chest's state is then read live, once
        // to choose it and once to prove it taken.
        var chests = game.Find("JiangLiView").GetAllBelow<Chest>().ToList();
        foreach (var chest in chests.Where(chest => chest.State == ChestState.Ready))
            Take(chest.Node, "chests", () => chest.State == ChestState.Taken);
    }

    private void BuyCardsForTheLineUp()
    {
        ways.Enter("Bazaar", "MoneyButton");
        // Index counts from 0 but the offers' nodes from 1, so the first general is at Offer1. The
        // purse is read again for each offer, since the purchase before it has cost silver.
        foreach (var (index, general) in game.Account.Daily.MarketGenerals!.Index())
        {
            var account = game.Account;
            if (account.LineUp().Any(member => member.Key == general) && !account.Daily.BoughtGenerals.Contains(general)
                && account.Purse[Item.Money] >= tables.Find<GeneralPriceConfig>(general)!.Price)
            {
                Take(game.Find($"Offer{index + 1}"), "purchases", () => game.Account.Daily.BoughtGenerals.Contains(general));
            }
        }
    }

    private void CollectDailies()
    {
        ways.Enter("Mission");
        // Take throws unless the tapped button has gone inactive, so a claim that does nothing
        // ends the run instead of repeating.
        while (game.TryFind("Claim") is { } claim)
            Take(claim, "tasks", () => !claim.ActiveInHierarchy);

        game.TapThrough("QianDaoButton");
        // The tap goes to the parent, while the mark inside it tells by vanishing that the sign-in
        // has worked.
        if (game.TryFind("Today") is { } today)
            Take(today.Parent!, "sign-ins", () => !today.ActiveInHierarchy);
    }

    /// <summary>
    /// The condition is evaluated only after the tap, so callers must pass one that reads the
    /// current state and not a value taken earlier.
    /// </summary>
    private void Take(Node button, string kind, Func<bool> isTaken)
    {
        ways.Take(button);
        Require(isTaken(), $"\"{button.Path}\" has given nothing.");
        diary.Count(kind);
    }
}
