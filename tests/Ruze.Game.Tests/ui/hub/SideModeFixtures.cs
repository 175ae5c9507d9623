using Ruze.Server.Arranging;

namespace Ruze.Game.Tests.Ui.Hub;

internal static class SideModeFixtures
{
    /// <summary>A player of that level with a line-up and no tutorial left.</summary>
    public static AccountSetup Veteran(this AccountSetup account, int level) =>
        account.Level(level).LineUp(3, 4, 7).FinishTutorials();

    /// <summary>Takes tutorial records away.</summary>
    public static AccountSetup Without(this AccountSetup account, params string[] records)
    {
        account.Account.Tutorials.ExceptWith(records);
        return account;
    }

    /// <summary>The texts of these showing labels, with a space between them.</summary>
    public static string Reads(this TestGame game, params string[] labels) =>
        string.Join(' ', labels.Select(path => game.Find(path).Get<Label>().Text));
}
