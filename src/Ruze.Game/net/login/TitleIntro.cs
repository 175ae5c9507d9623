/*
 * Plays the login title's entrance as a timed routine. Play first clears whatever an earlier run
 * left, so the steps begin afresh. The tweens are listed because stopping the routine is not
 * enough: Stop, which also runs on disable, must kill each of them too.
 */
namespace Ruze.Game.Net.Login;

/// <summary>The title is brushed in and stamped; only then does the login button appear.</summary>
internal sealed class TitleIntro : Component
{
    private const float BrushSeconds = 1;
    private const float StampSeconds = 0.2f;

    private readonly List<Tween> tweens = [];

    public void Play()
    {
        Stop();
        MusicManager.instance.playBG("map_intro");
        StartRoutine(Steps());
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        StopAllRoutines();
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
    }

    private IEnumerator<Wait> Steps()
    {
        var (LoginBtn, zhang, wenzi) = (Node.Child("LoginBtn"), Node.Child("zhang"), Node.Child<Image>("wenzi"));
        LoginBtn.SetActive(false);
        zhang.SetActive(false);
        wenzi.Color = Color.Hex(0xffffff, 0);
        wenzi.FillAmount = 0;
        tweens.Add(wenzi.FillTo(1, BrushSeconds));
        tweens.Add(wenzi.FadeTo(1, BrushSeconds));
        // Fill and fade start together and last equally long, so waiting for the later one covers
        // both.
        yield return Wait.For(tweens[^1]);

        zhang.SetActive(true);
        // Shrinks from triple size to 1.
        zhang.Scale = new Vector2(3);
        tweens.Add(zhang.ScaleTo(1, StampSeconds));
        yield return Wait.For(tweens[^1]);

        LoginBtn.SetActive(true);
        MusicManager.instance.playEffect("fang");
    }
}
