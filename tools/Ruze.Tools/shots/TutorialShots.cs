/*
 * Plays a new game from its loading screen and shoots pictures on the way. Take shoots the opening
 * scenes, lets a Novice play until it has graduated, then enters story section 7 and follows on
 * until the novice is no longer guided. Both helpers raise the same counter, so the picture names
 * sort in playing order.
 */
using Ruze.Game.Data;
using Ruze.Harness;

namespace Ruze.Tools.Shots;

/// <summary>A new player's way: the opening, and every step at which the guide shows something.</summary>
internal sealed class TutorialShots : IShotSeries
{
    private const int OpeningScenes = 4;

    private int number;

    public void Take(Camera camera)
    {
        number = 0;
        using var game = TestGame.FromLoadingScreen();
        Opening(game, camera);

        var novice = new Novice(game);
        game.FrameSeconds = 0.05f;
        Follow(game, novice, camera, until: () => novice.HasGraduated);

        game.EnterStory(Global_Data.Instance.SectionList.Single(level => level.Id == 7));
        Follow(game, novice, camera, until: () => !novice.IsGuided);
    }

    private void Opening(TestGame game, Camera camera)
    {
        game.RunUntil(() => game.IsShowing("LoginBtn"));
        game.RunUntilIdle();
        game.TapThrough("ReadToggle", "SureButton");
        game.Tap("LoginBtn");
        for (int scene = 0; scene < OpeningScenes; scene++)
        {
            game.RunUntil(() => game.IsShowing($"Scene{scene}"));
            game.Run(3);
            camera.Shoot(game, $"tutorial-{++number:000}-opening");
        }
    }

    private void Follow(TestGame game, Novice novice, Camera camera, Func<bool> until) => novice.PlayUntil(() =>
    {
        // The picture is taken before the end is tested, so the step that ends the play is shown
        // too. If NowNewBie prints as nothing, "tutorial-012-" is trimmed to "tutorial-012".
        if (novice.IsGuided || game.IsShowing("Hand"))
            camera.Shoot(game, $"tutorial-{++number:000}-{Global_Data.Instance.NowNewBie}".TrimEnd('-'));
        return until();
    });
}
