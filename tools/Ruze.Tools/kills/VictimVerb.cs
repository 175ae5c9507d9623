/*
 * Plays the game without end in a process that Victim starts and kills, while Witness tells each
 * request on the standard output. Play first raises an account below the veteran's level, then
 * logs in and draws errands from the seed. Progress outlasts the process only in the data folder,
 * so the next run there carries on from it.
 */
using System.CommandLine;
using Ruze.Game.Net;
using Ruze.Harness;

namespace Ruze.Tools.Kills;

/// <summary>The process that gets killed: client and server on one data folder, played by the pointer without end.</summary>
internal sealed class VictimVerb : IVerb
{
    public const string Name = "kills-victim";

    private const int WonLevels = 10;
    private const int VeteransLevel = 10;

    /// <summary>
    /// WinALevel stands twice, so it is drawn two times in six.
    /// </summary>
    private static readonly Action<TestGame, Random>[] Errands =
    [
        WinALevel, WinALevel, (game, random) => game.SweepFirstBook(random.Next(4)), Matches.FightOne, Shop,
        (game, _) => game.ClaimTasks(),
    ];

    public Command Build()
    {
        // Victim.Run passes these by position: folder, now, seed, veteran, in the order they are
        // added to the command.
        var (folder, now) = (new Argument<string>("folder"), new Argument<DateTimeOffset>("now"));
        var (seed, isVeteran) = (new Argument<int>("seed"), new Argument<bool>("veteran"));
        var command = new Command(Name) { folder, now, seed, isVeteran };
        command.Hidden = true;
        command.SetAction(given =>
            Play(given.GetRequiredValue(folder), given.GetValue(now), given.GetValue(seed), given.GetValue(isVeteran)));
        return command;
    }

    private static void Play(string folder, DateTimeOffset now, int seed, bool isVeteran)
    {
        var game = TestGame.OnFolder(folder, now, seed, server => new Witness(server));
        game.FrameSeconds = 0.1f;
        // Also true while there is no account, as null doesn't match the pattern; a later run on
        // the folder skips the setup once it is stored.
        if (game.Server.Inspect(game.Credential) is not { Level: >= VeteransLevel })
        {
            if (!isVeteran)
                GoThroughTheTutorials(game);
            Witness.Arrange(game, account => account.Level(VeteransLevel).Money(50_000).LineUp(3, 4, 7)
                .WinCampaign(1, WonLevels).WinBiography(1, 4).FinishTutorials());
        }

        game.LogIn();
        var random = new Random(seed);
        while (true)
            Errands[random.Next(Errands.Length)](game, random);
    }

    /// <summary>From wherever the last kill has left him, and back to the title.</summary>
    private static void GoThroughTheTutorials(TestGame game)
    {
        game.LogIn();
        new Novice(game).FinishTutorials();
        Logout.ToLoginScreen();
    }

    private static void WinALevel(TestGame game, Random random)
    {
        game.OpenVolume(1);
        // The upper bound is exclusive: 8 to 11, around the edge of the levels Play arranged as
        // won.
        game.TapLevel(random.Next(WonLevels - 2, WonLevels + 2));
        game.PlayStoredSolution();
        game.CollectRewards();
        game.TapThrough("Back", "SectionBack", "BackChapter");
    }

    private static void Shop(TestGame game, Random random)
    {
        game.TapThrough("Bazaar", "MoneyButton");
        game.TapAndCollect($"Offer{random.Next(1, 7)}");
        game.TapThrough("Back");
    }
}
