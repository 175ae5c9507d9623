using static Ruze.Harness.PlayException;

namespace Ruze.Harness.Monkeys;

/// <summary>An outing on a bad line: replies are spoiled, and for a while the server is gone altogether.</summary>
public sealed class Sabotage(Outing outing, Sights sights)
{
    private const string Refusal = ErrorCode.code_gameserverissuspend;

    /// <summary>A tutorial's record stands on the client whatever the server says.</summary>
    private const string SilentPath = "/userguide/addUserGuideInfo";

    /// <summary>The cover behind which one screen gives way to the next.</summary>
    private const string ScreenChange = "WriteBG";

    private const int ActionsBetweenOutages = 500, ActionsInAnOutage = 40;
    private const float LongestDelay = 15;

    private static readonly Mishap[] All = Enum.GetValues<Mishap>();

    /// <summary>After these, client and server still know the same.</summary>
    private static readonly Mishap[] Harmless = [Mishap.Dropped, Mishap.Refused, Mishap.Delayed];

    private readonly Dictionary<string, int> spoiled = [];

    /// <summary>The paths of the requests that were spoiled or went out while the server was gone.</summary>
    private readonly HashSet<string> unanswered = [];
    private readonly Mishap[] mishaps = outing.Random.OneIn(3) ? Harmless : All;
    private readonly int firstMishap = outing.Random.Next(All.Length);
    private bool isArmed;
    private Incident? incident;

    private TestGame Game => outing.Game;

    public void Play(int actions)
    {
        outing.Sending += Intercept;
        for (int action = 0; action < actions; action++)
        {
            // After some mishaps the monkey just blunders on into whatever they have left.
            if (Ambush(outing.Act) is { } spoilt && !outing.Random.OneIn(3))
                Examine(spoilt);
            if (outing.Random.OneIn(ActionsBetweenOutages) && !Stage.QuitRequested)
                SurviveAnOutage();
        }

        outing.GoHome();

        // A change of the line-up shows at once and is not taken back, so there the client may be ahead of the server.
        if (mishaps == Harmless && !unanswered.Any(path => path.EndsWith("OnBattle") || path.EndsWith("OnBattleList")))
            Audit.Everything(Game);
    }

    /// <summary>Tabs, paging arrows and slots change the screen without waiting, so a second tap means something else.</summary>
    private static bool HasMovedOn(Node control) =>
        control.TryGet<Toggle>() != null || control.Name is "ButtonL" or "ButtonR" || control.Name.StartsWith("Slot");

    /// <summary>Spoils one at most of the requests that the play makes.</summary>
    private Incident? Ambush(Action play)
    {
        (isArmed, incident) = (true, null);
        play();
        isArmed = false;
        return incident;
    }

    /// <summary>A path that has had its share is more and more spared, so that the monkey gets to those behind it.</summary>
    private void Intercept(string path)
    {
        sights.Called(path);
        int before = spoiled.GetValueOrDefault(path);
        int odds = before < mishaps.Length ? 70 : 100 / before / before;
        if (!isArmed || outing.Random.Next(100) > odds)
        {
            Game.Wire.Delay(path, 0);
            return;
        }

        var mishap = mishaps[(firstMishap + before) % mishaps.Length];
        (isArmed, spoiled[path]) = (false, before + 1);
        unanswered.Add(path);
        incident = new Incident(path, mishap, Game.Wire.Requests.Count, outing.Monkey.Clicking)
        {
            // A screen that is still opening may yet hand out what an earlier reply brought.
            Belongings = Stage.AwaitedTasks.Any() || Game.IsShowing(ScreenChange) ? null : Belongings.Lines(),
        };
        outing.Note($"spoils {incident}");
        sights.Spoiled(path, mishap);
        UIManager.Tip("");
        Order(path, mishap);
    }

    private void Order(string path, Mishap mishap)
    {
        var wire = Game.Wire;
        Action<string> order = mishap switch
        {
            Mishap.Dropped => wire.Drop,
            Mishap.Refused => _ => wire.Refuse(path, Refusal),
            Mishap.Delayed => _ => wire.Delay(path, 1 + (outing.Random.NextSingle() * (LongestDelay - 1))),
            Mishap.Empty => wire.Empty,
            _ => wire.Truncate,
        };
        order(path);
    }

    private void Examine(Incident spoilt)
    {
        outing.Settle();
        if (spoilt.Mishap == Mishap.Delayed)
            return;

        // A reply that can't be read has no status word, and so no tip.
        if (spoilt is { Mishap: Mishap.Dropped or Mishap.Refused, Path: not SilentPath })
            Require(UIManager.instance.LastTip != "", $"{spoilt} shows no tip.");
        if (spoilt.Belongings is { } before && Game.Wire.Requests.Count == spoilt.Number)
        {
            string[] changed = [.. Belongings.Lines().Except(before)];
            Require(changed.Length == 0, $"{spoilt} has changed what the player has, to {string.Join("; ", changed)}.");
        }

        if (spoilt.Control.IsAlive() && !HasMovedOn(spoilt.Control) && Game.ReachablePoint(spoilt.Control) is { } point)
            TryAgain(spoilt, point);
    }

    private void TryAgain(Incident spoilt, Vector2 point)
    {
        outing.Note($"taps {spoilt.Control!.Name} again");
        int sent = Game.Wire.Requests.Count;
        var next = Ambush(() =>
        {
            Pointer.Down(point);
            outing.Monkey.Click(point);
            outing.Settle();
        });
        Require(Game.Wire.Requests.Count > sent, $"{spoilt} has left {spoilt.Control.Path} dead.");
        if (next != null)
            Examine(next);
    }

    /// <summary>Play must go on once the server is back: the way home may lead through the login.</summary>
    private void SurviveAnOutage()
    {
        Game.WhileServerIsGone(PlayWithoutServer);
        outing.Note("the server is back");
        if (Global_Data.Instance.NowNewBie == "")
            outing.GoHome();
        else
            outing.Settle();
    }

    /// <summary>Every request fails, as a dropped one does, and so must bring a tip.</summary>
    private void PlayWithoutServer()
    {
        outing.Note("the server goes");
        for (int action = 0; action < ActionsInAnOutage && !Stage.QuitRequested; action++)
        {
            UIManager.Tip("");
            int sent = Game.Wire.Requests.Count;
            outing.Act();
            var lost = Game.Wire.Requests.Skip(sent).Select(request => request.Path).ToList();
            unanswered.UnionWith(lost);
            if (lost.Find(path => path != SilentPath) is { } path && !Stage.QuitRequested)
            {
                outing.Settle();
                Require(UIManager.instance.LastTip != "", $"{path} without a server shows no tip.");
            }
        }
    }

    /// <summary>A spoiled request, its number among all that were sent, and the control whose click sent it, if any.</summary>
    private sealed record Incident(string Path, Mishap Mishap, int Number, Node? Control)
    {
        /// <summary>What the player had as it left; null when other replies were due, which may change that.</summary>
        public string[]? Belongings { get; init; }

        public override string ToString() => $"{Path} ({Mishap})";
    }
}
