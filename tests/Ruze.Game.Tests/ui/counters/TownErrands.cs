/*
 * Supplies the errands in the town for CounterTests: shopping in two areas of the bazaar, claiming
 * tasks, signing in, renaming and changing the avatar. Each walks from the hub to a screen, spends
 * or collects something and taps its way back. Equip prepares a level-up and a campaign deed, so
 * that claiming a task also moves the numbers that depend on the level.
 */
using Ruze.Server.Arranging;
using Ruze.Server.Tasks;

namespace Ruze.Game.Tests.Ui.Counters;

internal sealed class TownErrands : IErrands
{
    public IEnumerable<Action<TestGame, Random>> All =>
        [Shopping("FreeButton"), Shopping("MoneyButton"), (game, _) => game.ClaimTasks(), SignIn, Rename, ChangeAvatar];

    public IEnumerable<string> Paths =>
    [
        "/market/buyMarketFreeAreaInfo", "/market/buyMarketGeneralAreaInfo", "/dailytask/receiveDailyTaskReward",
        "/signin/userSignin", "/user/updateUserName", "/user/updateUserInfo",
    ];

    /// <summary>The first task that is claimed brings a new level.</summary>
    public void Equip(AccountSetup account)
    {
        // One point short of the level's limit. It reads the account's current level, so the level
        // has to be set before Equip, as CounterTests does.
        account.Account.Exp = GameConfigDataBase.GetConfigData<PlayerLevelConfig>(account.Account.Level)!.MaxExp - 1;
        account.Account.Daily.Deeds[Deed.WinCampaign] = 2;
    }

    private static Action<TestGame, Random> Shopping(string area) => (game, random) =>
    {
        game.TapThrough("Bazaar", area);
        // Offers 1 to 6 are drawn twice independently, so the second purchase can hit an offer
        // already bought.
        for (int purchase = 0; purchase < 2; purchase++)
            game.TapAndCollect($"Offer{random.Next(1, 7)}");
        game.TapThrough("Back");
    };

    private static void SignIn(TestGame game, Random random)
    {
        game.TapThrough("Mission", "QianDaoButton");
        // Day 3 or day 4, which may differ in whether they can be collected; MakeUp is handled
        // just if it appears.
        game.TapAndCollect($"Day{random.Next(3, 5)}");
        if (game.IsShowing("MakeUp"))
        {
            game.MakeUpSignIn("MakeUp");
            game.DismissReward();
        }

        game.TapThrough("Back");
    }

    private static void Rename(TestGame game, Random random)
    {
        game.TapThrough("Mine", "NameButton", "RandomButton", "SureButton");
        // The page is still open if the name wasn't accepted, and needs a Back of its own before
        // the one that leaves the profile.
        if (game.IsShowing("RenamePage"))
            game.TapThrough("Back");
        game.TapThrough("Back");
    }

    private static void ChangeAvatar(TestGame game, Random random) =>
        game.TapThrough("Mine", "HeadButton", $"Content/{random.Next(0, 5)}", "HeadSureButton", "Back", "Back");
}
