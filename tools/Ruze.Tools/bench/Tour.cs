using Ruze.Harness;
using Ruze.Server.Arranging;

namespace Ruze.Tools.Bench;

/// <summary>A walk by pointer from the loading screen through every screen of the game, and back to the hub.</summary>
internal static class Tour
{
    public static readonly (string Screen, Action<TestGame> Open)[] Stops =
    [
        ("login", game => game.RunUntil(() => game.IsShowing("LoginBtn"))),
        ("hub", game => game.LogIn()),
        ("line-up", Taps("Generals")),
        ("combinations", Taps("JiaCheng")),
        ("bonds", Taps("JiBan", "XinXi")),
        ("general", game => game.OpenGeneral(4)),
        ("strengthening", Taps("QiangHua", "JueXing")),
        ("troops", Taps("Back", "Back", "Roster")),
        ("market", Taps("Back", "Bazaar")),
        ("reward", Taps("Offer4", "BoxHave_PopUp/BG")),
        ("tasks", Taps("Back", "Mission", "QianDaoButton")),
        ("profile", Taps("Back", "Mine")),
        ("avatars", Taps("HeadButton", "Back")),
        ("settings", Taps("Back", "SettingButton", "AllToggle/3")),
        ("volumes", Taps("Back", "Fenzheng")),
        ("levels", Taps("Volume1")),
        ("story page", game => game.TapLevel(10)),
        ("story battle", game => game.ReadOn()),
        ("story result", game => game.DecideBattle(won: false)),
        ("books", Taps("Back", "SectionBack", "BackChapter", "LieZhuan")),
        ("biography levels", Taps("Book1")),
        ("biography battle", Taps("TiaoZhan")),
        ("biography result", game => game.DecideBattle(won: false)),
        ("versus", Taps("Back", "Back", "Back", "DingLi")),
        ("formations", Taps("FormationButton", "FreeButton")),
        ("versus battle", game => game.ChallengeOpponent(0)),
        ("versus result", game => game.DecideBattle(won: true)),
        ("hub again", Taps("Back", "Back")),
    ];

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// Walks every stop at a player's pace, which leaves the game's background work as much time as a player would. From
    /// the hub on it goes at four times that pace, which only leaves less time to get ready.
    /// </summary>
    /// <param name="draw">Draws each frame after its tick.</param>
    /// <param name="timed">Told how long each frame's tick and drawing took together.</param>
    /// <param name="arrived">Told the name of each stop once it is open.</param>
    public static void WalkAtPace(TestGame game, Action draw, Action<TimeSpan> timed, Action<string> arrived)
    {
        game.Work.Reset();
        game.AfterFrame = () =>
        {
            game.Work.Start();
            draw();
            var spent = game.Work.Elapsed;
            game.Work.Reset();
            timed(spent);
            Thread.Sleep(spent < FrameTime ? FrameTime - spent : TimeSpan.Zero);
        };

        game.FrameSeconds = (float)FrameTime.TotalSeconds;
        foreach (var (screen, open) in Stops)
        {
            open(game);
            arrived(screen);
            if (screen != Stops[0].Screen)
                game.FrameSeconds = 4 * (float)FrameTime.TotalSeconds;
        }
    }

    /// <summary>Far enough into the game for every screen to be open and well filled.</summary>
    public static void Veteran(AccountSetup account) => account.Named("常山趙子龍").Level(13).Money(38000).FinishTutorials()
        .General(1, 9).General(2, 5).General(28, 7).General(10, 3).General(21).LineUp(3, 4, 7, 1, 2, 28)
        .WinCampaign(1, throughLevel: 9).WinBiography(1, throughLevel: 6);

    private static Action<TestGame> Taps(params string[] buttons) => game => game.TapThrough(buttons);
}
