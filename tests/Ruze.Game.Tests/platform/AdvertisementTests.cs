/*
 * Plays advertisements through ADManager and checks the reward callback, the card on the screen
 * and the report for the daily task. The callback adds to a list, so a test sees how often it was
 * called as well as with what.
 */
namespace Ruze.Game.Tests.Platform;

public class AdvertisementTests
{
    private const string DailyTask = "/dailytask/submitDailyTask";

    /// <summary>
    /// xUnit creates a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<bool> results = [];

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_card_grants_once_and_counts_for_the_daily_task_only_when_watched(bool closed, int reports)
    {
        using var game = TestGame.Bare();
        ADManager.Instance.Play(6, results.Add);
        // A second call while the first card is up must not grant again: one true is expected, not
        // two.
        ADManager.Instance.Play(6, results.Add);
        game.Run(1);
        Assert.Empty(results);

        if (closed)
            game.Tap("CloseAd");
        game.RunUntilIdle();
        Assert.Equal([true], results);
        // A card closed early still grants the reward but sends no report.
        Assert.Equal(reports, game.Wire.Sent(DailyTask).Count);
        Assert.False(game.IsShowing("AdCard"));
    }

    [Theory]
    [InlineData("onADLoadFailed")]
    [InlineData("onADFailed")]
    public void A_failure_grants_nothing_and_frees_the_lock(string message)
    {
        using var game = TestGame.Bare();
        ADManager.Instance.Play(7, results.Add);
        PlatformMessages.Send(nameof(UIManager), message, "");
        // The lock must be free as soon as the message is handled, before any further frame runs.
        Assert.False(ADManager.Instance.buttonLock);

        game.RunUntilIdle();
        Assert.Equal([false], results);
        Assert.Empty(game.Wire.Sent(DailyTask));
    }

    [Fact]
    public void The_developers_profile_grants_at_once()
    {
        using var game = TestGame.Bare(dev: true);
        ADManager.Instance.Play(8, results.Add);
        Assert.Equal([true], results);
        Assert.False(game.IsShowing("AdCard"));
    }
}
