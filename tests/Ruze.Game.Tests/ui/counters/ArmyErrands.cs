/*
 * Supplies the errands on generals, line-up and troops that CounterTests shuffles and runs. An
 * errand on generals opens a random one, taps its way through the buttons that happen to be there
 * and leaves by LeaveLineUp, which also compares the client's roster with the server's. Troop
 * errands pick a random type and go straight through. Equip hands out limited stones, souls and
 * tokens, so the same errand may succeed in one round and be refused in a later one.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Server.Arranging;

namespace Ruze.Game.Tests.Ui.Counters;

internal sealed class ArmyErrands : IErrands
{
    /// <summary>The last of them isn't owned at first.</summary>
    private static readonly int[] Generals = [3, 4, 7, 1, 2, 10];

    /// <summary>
    /// The repeated ShengJi upgrades twice in one visit, so the second starts from the numbers the
    /// client has worked out after the first.
    /// </summary>
    public IEnumerable<Action<TestGame, Random>> All =>
    [
        WithGeneral("QiangHua", "ShengJi", "ShengJi"),
        WithGeneral("JueXing", "ShengJi"),
        WithGeneral("ResetUser", "SureButton", "NoButton"),
        WithGeneral("JiangHun", "SureButton", "SureButton10", "NoButton"),
        WithGeneral("DuiHuan", "SureButton", "NoButton", "QiangHua", "ShengJi"),
        ChangeLineUp,
        WithTroops("QiangHua", "ShengJi", "ShengJi"),
        WithTroops("JueXing", "ShengJi"),
    ];

    /// <summary>
    /// CounterTests fails if one of these has not been called by the end of its rounds, so an
    /// errand that can no longer reach its button is noticed.
    /// </summary>
    public IEnumerable<string> Paths => new[]
    {
        "strengthUserGeneral", "upgradeUserGeneralSkill", "resetUserGeneral", "exchangeSoul", "soulExchangeGeneral",
        "strengthenUserSoldier", "upgradeUserSoldierSkill",
    }.Select(call => $"/usergeneral/{call}");

    /// <summary>
    /// The spread of levels and copies lets some upgrades go through while others fail. General 10
    /// gets no entry and type 3 of the soldiers is left as the account has it.
    /// </summary>
    public void Equip(AccountSetup account) => account
        .General(3, level: 19, skillLevel: 3, copies: 14).General(4, level: 5, copies: 6).General(7, copies: 3)
        .General(1, level: 10, copies: 20).General(2, level: 4, copies: 2).LineUp(3, 4, 7)
        .Soldier(1, level: 4).Soldier(2, level: 8).Soldier(4, level: 19, skillLevel: 4)
        .Set(Item.SkillStone, 110).Set(Item.Soul, 130)
        .Set(Item.Commander1, 17).Set(Item.Commander2, 9).Set(Item.Commander3, 3).Set(Item.Commander4, 40);

    private static Action<TestGame, Random> WithGeneral(params string[] taps) => (game, random) =>
    {
        OpenAnyGeneral(game, random);
        // Where is lazy, so a button is looked for just when its turn comes, after the taps before
        // it. A list made beforehand would miss buttons that a tap brings up, such as SureButton.
        foreach (string button in taps.Where(game.IsShowing))
        {
            game.TapThrough(button);
            game.DismissReward();
        }

        game.TapThrough("Back");
        LeaveLineUp(game);
    };

    /// <summary>
    /// The upper bound is exclusive: Next(1, 5) gives types 1 to 4.
    /// </summary>
    private static Action<TestGame, Random> WithTroops(params string[] taps) =>
        (game, random) => game.TapThrough(["Roster", $"SButton_{random.Next(1, 5)}", .. taps, "Back"]);

    private static void ChangeLineUp(TestGame game, Random random)
    {
        OpenAnyGeneral(game, random);
        // Takes the first of the three that is showing; with Back the line-up stays as it is.
        // First throws if none of them shows.
        game.TapThrough(new[] { "Shang", "Xia", "Back" }.First(game.IsShowing));
        // When a replacement is asked for, one of the slots 1 to 3 is named.
        if (game.IsShowing("TiHuan"))
            game.TapThrough($"Slot{random.Next(1, 4)}");
        LeaveLineUp(game);
    }

    private static void OpenAnyGeneral(TestGame game, Random random)
    {
        game.TapThrough("Generals");
        game.OpenGeneral(Generals[random.Next(Generals.Length)]);
    }

    /// <summary>A login doesn't read the roster, so it is compared here.</summary>
    private static void LeaveLineUp(TestGame game)
    {
        // Both sides are sorted, so the order of the lists doesn't matter, but a missing general
        // or a wrong level, skill level or copy count does.
        Assert.Equal(
            game.Account.Generals.Select(own => (own.Key, own.Value.Level, own.Value.SkillLevel, own.Value.Copies)).Order(),
            War_Data.Instance.IHaveList.Select(own => (own.Id, own.level, own.curSkillLevel, own.count)).Order());
        game.TapThrough("Back");
    }
}
