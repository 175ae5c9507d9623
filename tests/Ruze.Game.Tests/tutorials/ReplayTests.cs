/*
 * Plays the tutorial lessons from the settings screen and checks that winning, quitting or losing
 * leads back there without progress being reported. The constructor logs in, copies the guide
 * records and opens the tab with the lessons. Begin starts a lesson and PlayScriptOf also plays
 * its guided part, after which a test ends the battle in its own way. AssertBackInTheSettings then
 * compares the state with the copied records. Since a finished lesson lands on the same tab, a
 * test can play several in one game, but only if each has really come back.
 */
namespace Ruze.Game.Tests.Tutorials;

/// <summary>The lessons as the settings replay them, to a player whose line-up has none of the three brothers.</summary>
public sealed class ReplayTests : IDisposable
{
    private const int Boss = 101020106;

    private readonly TestGame game = TestGame.LoggedIn(account =>
        account.Level(10).General(1).General(2).LineUp(1, 2).WinCampaign(1, throughLevel: 7).FinishTutorials());

    private readonly Novice novice;
    private readonly string[] records;

    public ReplayTests()
    {
        game.FrameSeconds = 0.1f;
        novice = new Novice(game);
        // The spread makes a copy before a lesson starts, so records lost during play show up
        // against it.
        records = [.. Player.UserGuideList];
        game.TapThrough("SettingButton");
        // The indexer counts from zero, so this is the third tab. Begin finds the lesson buttons
        // only while it is open.
        game.Tap(game.Find("AllToggle")[2]);
    }

    private static Global_Data Player => Global_Data.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_lesson_can_be_won_and_reports_nothing()
    {
        foreach (string lesson in new[] { "Story1", "Story2", "Story3", "Story4", "Biography1", "Biography2", "Biography3" })
        {
            Begin(lesson);
            novice.PlayUntil(() => game.IsShowing("Setting_Panel"));
            AssertBackInTheSettings();
        }

        // The guide of this lesson stops before the battle is decided, so the winning moves are
        // tapped by hand.
        PlayScriptOf("Story7");
        game.TapCells(24, 22, 8, 10, 2);
        AssertBackInTheSettings();
    }

    [Fact]
    public void Quitting_and_losing_lead_back_to_the_settings_too()
    {
        foreach (string lesson in new[] { "Story7", "Biography2" })
        {
            PlayScriptOf(lesson);
            game.TapThrough("Back", "YesBack");
            AssertBackInTheSettings();
        }

        PlayScriptOf("Story7");
        // These taps go back and forth between two cells instead of following the winning moves,
        // and the battle must still end in the settings.
        game.TapCells(33, 32, 33, 32, 33, 32);
        AssertBackInTheSettings();

        PlayScriptOf("Biography3");
        // The round counter is set by hand, so that a single Pass ends the lesson without playing
        // the rounds.
        game.War.RoundIndexLieZhuan = 0;
        game.TapThrough("Pass");
        AssertBackInTheSettings();
    }

    [Fact]
    public void Guan_yu_can_afford_his_skill_without_the_brothers_bond()
    {
        PlayScriptOf("Biography1");
        Assert.Equal(1, game.War.UseJiNengNum);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_recruit_lesson_ends_with_the_bosses_skill_and_an_open_board(bool bossStands)
    {
        Begin("Biography2");
        // Stops with the last step still to come, so the boss can be removed before Act plays it.
        novice.PlayUntil(() => Player.NewbieThisTimeIndex == Player.NewbieThisTimeList.Count - 1);
        if (!bossStands)
            game.War.WP.DestroyOneChess(game.War.PiecesOfKind(Boss)[0]);
        novice.Act();

        var side = game.War.PlayerList[0];
        // Distinct folds the pieces into one answer: all hurt if the boss stands, none hurt if it
        // is gone. A mixture would give two values and fail.
        Assert.Equal([bossStands], game.War.PiecesOf(side).Select(piece => piece.GetHpRate() < 1).Distinct());
        Assert.Equal((0, ""), (game.War.UseJiNengNum, Player.NowNewBie));
        // Selecting a piece shows that the guide no longer holds back taps on the board.
        game.TapCell(25);
        Assert.Equal(25, side.Now_MapButton?.Id);
    }

    private void Begin(string lesson)
    {
        game.TapThrough(lesson);
        Assert.True(novice.IsGuided, lesson);
    }

    private void PlayScriptOf(string lesson)
    {
        Begin(lesson);
        novice.PlayUntil(() => !novice.IsGuided);
    }

    private void AssertBackInTheSettings()
    {
        Assert.True(game.IsShowing("helpKuang"));
        Assert.Equal((false, ""), (Player.isSettingHelp, Player.NowNewBie));
        // The difference is taken one way: new records are allowed, but one that was held at the
        // start must not be missing.
        Assert.Empty(records.Except(Player.UserGuideList));
        Assert.DoesNotContain(game.Wire.Requests, sent => sent.Path.EndsWith("finishLevel") || sent.Path.EndsWith("GuideInfo"));
    }
}
