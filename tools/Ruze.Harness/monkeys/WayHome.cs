/*
 * Walk repeats one Act at a time, letting the game come to rest after each, until IsHome holds or
 * the actions run out. Act tries the special cases first, which are the console, the login and the
 * guide, and otherwise taps a reachable control, with a preference for exits. Targets supplies
 * those controls in random order, and Novice plays the guided parts.
 */
namespace Ruze.Harness.Monkeys;

/// <summary>Gets back to the town from anywhere, by the buttons a player would try, and past any tutorial.</summary>
internal sealed class WayHome(TestGame game, Random random)
{
    private const int MostActions = 1500;

    private static readonly HashSet<string> Exits =
    [
        "Back", "PKBack", "YesBack", "BackChapter", "SectionBack", "SilkBack", "SilkBagBack", "SilkBagMaskBack", "GMBack",
        "ExitButton", "Close", "CloseAd", "NoButton", "NO", "Skip", "okButton",
    ];

    /// <summary>Ways out of the account or the game, which are no ways home.</summary>
    private static readonly HashSet<string> Farewells = ["FanHuiButton", "TuichuButton", "Quit", "IP", "ClearBtn", "showButton"];

    private readonly Targets targets = new(random);
    private readonly Novice novice = new(game);

    /// <summary>
    /// Seeing the gate is not enough: it must also take a tap, and the guide's mask must be gone.
    /// </summary>
    private bool IsHome => game.TryFind("MainPage/Fenzheng") is { } gate && game.CanTap(gate) && !novice.IsGuided;

    /// <summary>The guide sends the player back into the first biographies until they are won.</summary>
    private static bool IsAPupil => !Global_Data.Instance.UserGuideList.Contains("finishGeneralLevel3");

    public static bool IsFarewell(Node control) => Farewells.Contains(control.Name);

    public static bool IsExit(Node control) => Exits.Contains(control.Name);

    public void Walk(Action<string> note)
    {
        Keyboard.Focus = null;
        game.RunUntilIdle();
        for (int actions = 0; !IsHome; actions++)
        {
            // Home is checked first, so all 1500 actions may be used, and only then does the walk
            // fail.
            PlayException.Require(actions < MostActions, $"No way leads back to the hub from {novice.Whereabouts()}.");
            note($"homewards: {Act()}");
            game.RunUntilIdle();
        }
    }

    private string Act()
    {
        // This button counts as a farewell, so the general choice below would never tap it.
        if (game.IsShowing("Log/ALL") && Mentor.Tries(() => game.Tap("showButton")))
            return "close the console";
        if (game.IsShowing("LoginBtn") && Mentor.Tries(LogIn))
            return "log in";
        // About one turn in 30 passes the guide by, so a guide that leads nowhere can't hold the
        // walk until it fails.
        if ((novice.IsGuided || IsAPupil) && !random.OneIn(30) && Mentor.Tries(novice.Act))
            return "follow the guide";

        var controls = targets.Reachable().Where(target => !IsFarewell(target.Control!)).ToList();
        var exits = controls.FindAll(target => IsExit(target.Control!));
        // One time in five an exit gets no preference, which breaks loops where the exits only
        // lead back to each other. The list is already shuffled, so its first entry is a random
        // pick.
        var choices = exits.Count > 0 && !random.OneIn(5) ? exits : controls;
        var choice = choices.Count > 0 ? choices[0] : targets.Anywhere();
        game.TapAt(choice.Point);
        return $"tap {choice}";
    }

    /// <summary>
    /// Empties the fields first, since the monkey may have left text in them.
    /// </summary>
    private void LogIn()
    {
        foreach (var typed in game.Find("Login_Panel").GetAllBelow<TextField>())
            typed.Text = "";
        game.LogIn();
    }
}
