using Ruze.Harness;
using Ruze.Server.Accounts;
using Ruze.Tables;

namespace Ruze.Tools.Shots;

/// <summary>
/// The screens that count what the player owns, with every count at the most that the server keeps: each must still fit
/// its place and keep clear of its button.
/// </summary>
internal sealed class CeilingShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using var game = TestGame.LoggedIn(account =>
        {
            account.Level(12).FinishTutorials().Soldier(1, 6).Soldier(3, 20, 5).General(4, 16, 2, copies: Purse.Ceiling).LineUp(4);
            foreach (var item in Enum.GetValues<Item>().Where(item => item != Item.Exp))
                account.Set(item, Purse.Ceiling);
        });
        void Shoot(string name, params string[] taps) => camera.Shoot(game, $"ceiling-{name}", taps);

        Shoot("hub");
        Shoot("market", "Bazaar");
        Shoot("market-generals", "MoneyButton");
        Shoot("versus", "Back", "DingLi");
        Shoot("tasks", "Back", "Mission");
        Shoot("biographies", "Back", "LieZhuan");
        Shoot("profile", "Back", "Mine");
        Shoot("lineup", "Back", "Generals");
        game.OpenGeneral(4);
        Shoot("general-strengthening", "QiangHua");
        Shoot("general-awakening", "JueXing");
        Shoot("general-to-souls", "JiangHun");
        Shoot("general-to-cards", "NoButton", "DuiHuan");
        game.TapThrough("NoButton");
        Shoot("troops-strengthening", "Back", "Back", "Roster", "QiangHua");
        Shoot("troops-awakening", "SButton_4", "JueXing");
        game.TapThrough("Back");
        game.OpenVolume(1);
        game.StartLevel(1);
        Shoot("silk-bags", "Jin");
    }
}
