using Ruze.Server.Accounts;
using Ruze.Server.Http;
using Ruze.Server.Levels;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Admin;

/// <summary>
/// The tools of the profile's administrator box and of the debug console. Each acts on the caller's own account.
/// </summary>
internal static class AdminPaths
{
    private const int MaxCardsAtOnce = 9999;
    private const string Welfare = "1:1000000|2:1000|3:1000|4:1000|5:1000|6:1000|7:1000|9:100|10:100|11:100|12:1000";

    public static readonly Route[] Routes =
    [
        Route.Command("/_gmUser/addGmUser", Register, Access.Anyone),
        Tool("addGmUserWelfare", call => Payout.Goods(call, Drop.Items(Welfare))),
        Tool("addUserGeneral", AddGeneral),
        Tool("addGmUserAttrInfo", AddItems),
        Tool("openLevelMapList", call => OpenEverything(new Campaign(call))),
        Tool("openGeneralMapList", call => OpenEverything(new Biographies(call))),
        Tool("initUserLevelInfo", ResetLevel),
    ];

    private static Route Tool(string name, Action<Call> act) => Route.Command($"/_gmUser/{name}", act, Access.Administrator);

    /// <summary>It arrives unsigned, which is why only a server in developer mode takes it.</summary>
    private static void Register(Call call)
    {
        Refusal.Unless(call.Options.Dev, Status.NotAllowed);
        call.Enter(call.Accounts.Find(call.Form.Int("code") - Account.FirstCode) ?? throw new Refusal(Status.PlayerUnknown));
        call.Account.IsAdministrator = true;
    }

    private static void AddGeneral(Call call)
    {
        var hero = call.Tables.Find<HeroConfig>(call.Form.Int("generalId")) ?? throw new Refusal(Status.GeneralUnknown);
        Payout.Goods(call, [Drop.Cards(hero.Id, call.Form.Int("addCount", 1, MaxCardsAtOnce))]);
    }

    /// <summary>
    /// The code is a list of items such as "1:5000|8:200". The profile reads everything anew, so it may hold
    /// experience.
    /// </summary>
    private static void AddItems(Call call) =>
        Payout.WithExperience(call, Drop.TryParseItems(call.Form.Text("code")) ?? throw new Refusal(Status.AdminCodeInvalid));

    /// <summary>A level opens when the one before has a star, so each gets one. The gates of the player's level stay.</summary>
    private static void OpenEverything(GameMode mode)
    {
        foreach (var level in mode.Levels)
            mode.Progress.Results.TryAdd(level.Id, new LevelResult(Stars: 1, GoalMet: false));
    }

    /// <summary>The console sets its own copy of both level and experience to 1.</summary>
    private static void ResetLevel(Call call)
    {
        call.Account.Level = call.Account.Exp = 1;
        var slots = call.Tables.SlotsAt(call.Account.Level);
        foreach (var general in call.Account.Generals.Values.Where(general => general.Position > slots))
            general.Position = 0;
    }
}
