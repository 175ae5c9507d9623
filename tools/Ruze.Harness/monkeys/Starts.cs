/*
 * Opens a game at the loading screen on an account that follows from the seed. Open picks one of
 * the preparing methods and passes its local Arrange to the test game; Arrange runs that method on
 * the account and then sets the language. The details are drawn from the caller's Random, so an
 * added or moved draw changes the accounts that known seeds lead to.
 */
using Ruze.Server;
using Ruze.Server.Accounts;
using Ruze.Server.Arranging;

namespace Ruze.Harness.Monkeys;

/// <summary>The accounts that a monkey is let loose on. The seed decides the account, the script and the profile.</summary>
internal static class Starts
{
    public const string GiftCode = "BANANA";

    private const int Generals = 36, Troops = 4;

    private static readonly Action<AccountSetup, Random>[] Accounts = [New, MidGame, Rich, Rich, Poor];

    public static TestGame Open(int seed, Random random)
    {
        // The remainders by 5, 3 and 2 are independent, so 30 seeds in a row meet every
        // combination. Seed 7 takes entry 2, Rich, with dev false and language 1. The seed must
        // not be negative, as its remainder is the index.
        var arrange = Accounts[seed % Accounts.Length];
        bool dev = seed % 3 == 0, traditional = seed % 2 == 0;
        return TestGame.FromLoadingScreen(Arrange, seed, dev, options => options with
        {
            Settings = new ServerSettings { GiftCodes = new Dictionary<string, string> { [GiftCode] = "1:5000|8:400" } },
        });

        void Arrange(AccountSetup account)
        {
            arrange(account, random);
            account.Account.Settings = account.Account.Settings with { Language = traditional ? 2 : 1 };
        }
    }

    private static void New(AccountSetup account, Random random)
    {
    }

    private static void MidGame(AccountSetup account, Random random)
    {
        account.FinishTutorials().Level(random.Next(4, 13)).Money(random.Next(20_000)).LineUp(3, 4, 7)
            .WinCampaign(random.Next(1, 4), random.Next(4, 12)).WinBiography(random.Next(1, 5), random.Next(3, 9));
        // Ids are drawn independently and may repeat, so the six rounds can name fewer than six
        // different generals.
        for (int recruit = 0; recruit < 6; recruit++)
            account.General(random.Next(1, Generals + 1), random.Next(1, 8), copies: random.Next(1, 6));
    }

    private static void Poor(AccountSetup account, Random random) => account.FinishTutorials().Level(random.Next(1, 21))
        .Money(0).Set(Item.Stamina, random.Next(12)).LineUp(3).WinCampaign(1, 6).WinBiography(1, 3);

    private static void Rich(AccountSetup account, Random random)
    {
        account.FinishTutorials().Level(random.Next(16, 21));
        foreach (var item in Enum.GetValues<Item>().Except([Item.Exp]))
            account.Set(item, item == Item.Money ? 5_000_000 : 2_000);
        for (int id = 1; id <= Generals; id++)
            account.General(id, random.Next(1, 21), random.Next(1, 5), copies: random.Next(1, 60));
        for (int id = 1; id <= Troops; id++)
            account.Soldier(id, random.Next(1, 21));
        // Shuffling the ids and taking the first 3 to 6 gives a line-up without duplicates, all of
        // them generals added by the loop above.
        account.LineUp([.. Enumerable.Range(1, Generals).OrderBy(_ => random.Next()).Take(random.Next(3, 7))]);
        // Counts down to 1, so an account that has won difficulty 3 has also won 2 and 1.
        for (int difficulty = random.Next(1, 4); difficulty > 0; difficulty--)
            account.WinCampaign(5, difficulty: difficulty).WinBiography(11, difficulty: difficulty);
    }
}
