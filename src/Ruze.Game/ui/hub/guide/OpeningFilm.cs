/*
 * Plays the opening as a run of still scenes with typed lines, and reports its progress through
 * Reported. Open builds the scenes and reports at once; HubGuide answers FirstFrameReady by
 * calling Play, and FinishedPlaying by moving on, which calls Close. Close destroys the scenes, so
 * each Open builds them anew.
 */
namespace Ruze.Game.Ui.Hub.Guide;

public enum FilmEvent
{
    FirstFrameReady,
    FinishedPlaying,
    Closing,
    Error,
}

/// <summary>The opening: a few of the game's own landscapes and figures, each with a line of the story.</summary>
public sealed class OpeningFilm : Component
{
    private const float SceneSeconds = 4.2f, FadeSeconds = 0.7f;

    public event Action<FilmEvent>? Reported;

    private Node Reel => Node.Child("Reel");

    private Node Display => Node.Child("Display");

    /// <summary>Loads the pictures, which only a new player needs, and reports whether the film can be played.</summary>
    public void Open()
    {
        Node.SetActive(true);
        Display.SetActive(false);
        Reel.Holding(OpeningScenes.Build());
        // One missing picture is enough to report an error instead of a film.
        bool isWhole = Reel.GetAllBelow<Image>().All(picture => picture.Sprite != null);
        Reported?.Invoke(isWhole ? FilmEvent.FirstFrameReady : FilmEvent.Error);
    }

    public void Play()
    {
        Display.SetActive(true);
        StartRoutine(PlayScenes());
    }

    public void Close()
    {
        // HubGuide calls Close whenever it clears its screen, so an empty reel, meaning that no
        // film is open, must pass without a Closing event.
        if (Reel.ChildCount == 0)
            return;

        // Stopped first, because the routine is still walking through the scenes destroyed next.
        StopAllRoutines();
        Reel.DestroyChildren();
        Node.SetActive(false);
        Reported?.Invoke(FilmEvent.Closing);
    }

    private static void Animate(Node scene)
    {
        scene.SetActive(true);
        scene.Opacity = 0;
        scene.OpacityTo(1, FadeSeconds);
        // The scene stays in view for 4.2 s and then 0.7 s more under the next one's fade, so the
        // pan lasts 4.9 s and does not halt in sight.
        scene.Child("Landscape").LocalMoveXTo(-OpeningScenes.Pan, SceneSeconds + FadeSeconds).Eased(Ease.Linear);
        foreach (var (index, figure) in scene.Child("Figures").Children.Index())
        {
            // Kept before the shift, as the point to slide back to. Figures start 0.3, 0.6 and 0.9
            // s into the scene, and so on.
            var place = figure.LocalPosition;
            figure.LocalPosition += new Vector2(90, 0);
            figure.Opacity = 0;
            figure.OpacityTo(1, FadeSeconds).Delayed(0.3f + (index * 0.3f));
            figure.LocalMoveTo(place, SceneSeconds / 2).Delayed(0.3f + (index * 0.3f));
        }
    }

    private IEnumerator<Wait> PlayScenes()
    {
        var words = Node.Child<Label>("Words");
        Node? before = null;
        foreach (var (scene, line) in Reel.Children.Zip(OpeningScenes.Lines))
        {
            Animate(scene);
            words.Text = "";
            words.TypeTo(Captions.Resolve(line), SceneSeconds / 3);
            yield return Wait.Seconds(FadeSeconds);
            // The old scene goes only once the new one has faded in over it, so no gap shows
            // between them. The two waits, 0.7 and 3.5 s, make up one scene's 4.2 s.
            before?.SetActive(false);
            before = scene;
            yield return Wait.Seconds(SceneSeconds - FadeSeconds);
        }

        // Has to come last, since HubGuide closes the film in response.
        Reported?.Invoke(FilmEvent.FinishedPlaying);
    }
}
