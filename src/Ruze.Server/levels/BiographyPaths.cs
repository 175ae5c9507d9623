/*
 * Maps the biography requests to handlers, which build a new Biographies for each call, so a
 * change lasts only through the account's progress behind it. Browsing and Battles do the shared
 * work, while the sweep adds conditions of its own.
 */
using Ruze.Server.Http;

namespace Ruze.Server.Levels;

/// <summary>Browsing, playing and sweeping the biographies.</summary>
internal static class BiographyPaths
{
    private const int SweepFromPlayerLevel = 6;

    public static readonly Route[] Routes =
    [
        new("/generalLevel/loadSectionList", call => ListBooks(new Biographies(call))),
        Route.Command("/generalLevel/enterSection", call => Browsing.EnterSection(new Biographies(call))),
        new("/generalLevel/getLevelList", call => Browsing.ListLevels(new Biographies(call))),
        new("/generalLevel/enterLevel", call => Enter(new Biographies(call))),
        new("/generalLevel/finishLevel", call => Battles.Finish(new Biographies(call))),
        new("/generalLevel/wipeoutLevel", call => Sweep(new Biographies(call))),
    ];

    private static object ListBooks(Biographies books) => Browsing.ListSections(books, books.RequestedDifficulty());

    private static object Enter(Biographies books) => Battles.Enter(books, books.RequestedLevel());

    private static object Sweep(Biographies books)
    {
        var level = books.RequestedLevel();
        // A level that was never won has no result, and null fails the comparison just as one or
        // two stars do. Both checks come before Battles.Sweep, which spends the stamina.
        Refusal.Unless(books.ResultOf(level)?.Stars == Level.MaxStars, Status.SweepNeedsStars);
        Refusal.If(books.Call.Account.Level < SweepFromPlayerLevel, Status.SweepNeedsLevel);
        return new { levelInfo = new { spendPhysical = level.Stamina, reward = Battles.Sweep(books, level) } };
    }
}
