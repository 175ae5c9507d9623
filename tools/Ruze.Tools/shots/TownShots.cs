/*
 * Prepares one account and takes it through four visits, each given a shoot function that puts
 * "town-" before the picture's name. The visits share the game and its account, so purchases,
 * claims and the new name carry over. The first three tap their way back to where the next one
 * starts; Settings ends on an open notice and therefore has to stay last.
 */
using Ruze.Game.Data;
using Ruze.Harness;
using Ruze.Server.Tasks;

namespace Ruze.Tools.Shots;

/// <summary>The market, the tasks, the profile and the settings.</summary>
internal sealed class TownShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using var game = TestGame.LoggedIn(setup =>
        {
            setup.Named("常山趙子龍").Level(12).Money(86_400).General(4, level: 6).General(2, level: 3).LineUp(3, 4, 7, 2);
            setup.WinCampaign(1, throughLevel: 9).FinishTutorials();
            // Progress for today's tasks, recorded before the login so that Tasks finds a reward
            // to claim.
            setup.Account.Daily.Deeds[Deed.WinCampaign] = 2;
            setup.Account.Daily.Deeds[Deed.WinBiography] = 1;
        });
        foreach (var visit in new[] { Market, Tasks, Profile, Settings })
            visit(game, name => camera.Shoot(game, $"town-{name}"));
    }

    private static void Market(TestGame game, Action<string> shoot)
    {
        // Buys the same offer twice and closes the reward box each time, because it lies over the
        // market.
        game.TapThrough("Bazaar", "Offer4", "BoxHave_PopUp/BG", "Offer4", "BoxHave_PopUp/BG");
        shoot("market-items");
        game.TapThrough("MoneyButton", "Offer2", "BoxHave_PopUp/BG");
        shoot("market-generals");
        game.TapThrough("Back");
    }

    private static void Tasks(TestGame game, Action<string> shoot)
    {
        // The reward is claimed first, so the picture shows the list with one task done.
        game.TapThrough("Mission", "Task6/Claim", "BoxHave_PopUp/BG");
        shoot("tasks");
        game.TapThrough("QianDaoButton");
        game.MakeUpSignIn("Day1/MakeUp");
        game.DismissReward();
        shoot("sign-in");
        game.TapThrough("Back");
    }

    private static void Profile(TestGame game, Action<string> shoot)
    {
        game.TapThrough("Mine");
        shoot("profile");
        game.TapThrough("HeadButton", "Content/4");
        shoot("avatar");
        game.TapThrough("HeadSureButton", "Back", "NameButton", "RandomButton");
        shoot("rename-free");
        // Confirming uses up the free rename, so opening the box again shows the paid one.
        game.TapThrough("SureButton", "NameButton");
        shoot("rename-paid");
        // Switched on only for the admin tools, and off again before the visit ends, so that
        // Settings is not affected.
        Global_Data.Instance.canLogic = true;
        game.TapThrough("Back", "GMKuangButton");
        shoot("admin-tools");
        Global_Data.Instance.canLogic = false;
        game.TapThrough("GMBack", "Back");
    }

    private static void Settings(TestGame game, Action<string> shoot)
    {
        game.TapThrough("SettingButton");
        shoot("settings-general");
        foreach (var (button, name) in new[] { ("AllToggle/2", "gift"), ("AllToggle/3", "help"), ("Content/Rules", "rules") })
        {
            game.TapThrough(button);
            shoot($"settings-{name}");
        }

        // The rules lie over the settings and must be closed before the next tab can be tapped.
        game.TapThrough("Kuang/Back", "AllToggle/4");
        shoot("settings-about");
        game.TapThrough("gonggao");
        shoot("settings-notice");
    }
}
