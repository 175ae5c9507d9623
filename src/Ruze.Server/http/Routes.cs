/*
 * Joins the route lists of the features into one table keyed by path, which Dispatcher searches to
 * find a request's handler and to decide whether a path may be named in the log.
 */
using System.Collections.Frozen;
using Ruze.Server.Admin;
using Ruze.Server.Army;
using Ruze.Server.Levels;
using Ruze.Server.Login;
using Ruze.Server.Market;
using Ruze.Server.Profile;
using Ruze.Server.Tasks;
using Ruze.Server.Versus;

namespace Ruze.Server.Http;

/// <summary>Every path of the server, gathered from the features.</summary>
internal static class Routes
{
    /// <summary>
    /// Two features must not claim one path: the duplicate key would throw while this class
    /// initializes. Lookup is exact, including letter case.
    /// </summary>
    public static readonly FrozenDictionary<string, Route> All = new[]
    {
        LoginPaths.Routes, TransferPaths.Routes,
        ProfilePaths.Routes, SettingsPaths.Routes, TutorialPaths.Routes, GiftCodePaths.Routes,
        CampaignPaths.Routes, BiographyPaths.Routes, StagePaths.Routes, ChestPaths.Routes,
        GeneralPaths.Routes, LineUpPaths.Routes, SoulPaths.Routes, SoldierPaths.Routes,
        MatchPaths.Routes, RankingPaths.Routes,
        MarketPaths.Routes, DailyTaskPaths.Routes, SignInPaths.Routes, AdminPaths.Routes,
    }.SelectMany(feature => feature).ToFrozenDictionary(route => route.Path);
}
