using static Ruze.Harness.PlayException;

namespace Ruze.Harness.Monkeys;

/// <summary>Compares a client at rest with the server. Only for a client that has heard all that the server did.</summary>
internal static class Audit
{
    public static void Purse(TestGame game)
    {
        // A tutorial lends a silk bag that the server doesn't know of, and a level's reward is counted when its box is opened.
        if (Global_Data.Instance.NowNewBie != "" || game.IsShowing("LevelUp_PopUp"))
            return;

        if (IsInOwnAccount(game) && Belongings.SlipsAgainst(game.Account.Purse) is [_, ..] slips)
            throw new PlayException($"The client counts {string.Join(", ", slips)}.");
    }

    /// <summary>Starts the game anew, to see what a login gives.</summary>
    public static void Everything(TestGame game)
    {
        if (!IsInOwnAccount(game))
            return;

        string[] believed = LastingLines();
        game.RestartLoggedIn();
        string[] stored = LastingLines();
        Require(believed.SequenceEqual(stored), $"The client had {string.Join("; ", believed.Except(stored))}, "
            + $"but a login gives {string.Join("; ", stored.Except(believed))}.");
    }

    private static string[] LastingLines() => [.. Belongings.Lines().Where(line => !line.StartsWith("stamina"))];

    /// <summary>
    /// The monkey may have logged out, or typed its way into another account. Before a login, as after a restart, the client
    /// still holds the account's code but has heard nothing of it.
    /// </summary>
    private static bool IsInOwnAccount(TestGame game) =>
        !Global_Data.Instance.InvokeStop && UIManager.instance.nowUI?.PanelName is not ("LoginUI" or "LoadingUI")
        && CommonUtil.getUserisCode() == game.Account.Code;
}
