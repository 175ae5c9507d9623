using Ruze.Harness;
using Ruze.Tables;
using static Ruze.Tools.Autoplay.AutoplayRun;

namespace Ruze.Tools.Autoplay.Journey;

/// <summary>Wins the campaign's levels by their stored solutions, going from one result straight on to the next level.</summary>
internal sealed class Campaigner(TestGame game, Ways ways)
{
    private readonly Novice novice = new(game);

    public void Win(SectionConfig level)
    {
        Enter(level);
        game.ReadOn();
        if (novice.IsGuided)
            FollowTheGuideAndFinish(level);
        else
            game.PlayStoredSolution();

        Require(game.Account.Campaign.Results.ContainsKey(level.Id), "The solution has not won the level.");
        ways.ClosePopUps();
    }

    private void Enter(SectionConfig level)
    {
        if (game.IsShowing("GameResults_Panel") && game.War.Now_Section_Data?.Id == level.Id - 1)
        {
            game.TapThrough("Next");
            return;
        }

        ways.GoToTown();
        game.OpenVolume(level.ChapterId);
        game.TapLevel(level.Level);
    }

    /// <summary>The silk bags' lesson makes the solution's first move.</summary>
    private void FollowTheGuideAndFinish(SectionConfig level)
    {
        novice.PlayUntil(() => !novice.IsGuided);
        foreach (var (from, to) in StoredSolution.Of(level.Id).Moves.Skip(1))
            game.PlayStoryMove(from, to);
    }
}
