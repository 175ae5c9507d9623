namespace Ruze.Game.Framework.Panels;

/// <summary>The full-screen cover behind which panels change. It always clears again, whatever happens behind it.</summary>
internal sealed class FadeCover(Component host, Image cover)
{
    private const float WriteBGTime = 0.25f;

    private Tween? WriteBGAni;
    private int changesWaiting;

    public void Pass(Ease clearing, Action whileOpaque, Action? afterwards = null) =>
        host.StartRoutine(Steps(clearing, whileOpaque, afterwards));

    private IEnumerator<Wait> Steps(Ease clearing, Action whileOpaque, Action? afterwards)
    {
        changesWaiting++;
        cover.Node.SetActive(true);
        Fade(1, Ease.Linear);
        yield return Wait.Seconds(WriteBGTime);

        Guard.Run(whileOpaque);

        // One change often asks for the next; the cover stays up until the last.
        if (--changesWaiting == 0)
            Fade(0, clearing).OnComplete(() => cover.Node.SetActive(false));
        yield return Wait.Seconds(WriteBGTime);

        afterwards?.Invoke();
    }

    private Tween Fade(float alpha, Ease ease)
    {
        WriteBGAni?.Kill();
        return WriteBGAni = cover.FadeTo(alpha, WriteBGTime).Eased(ease);
    }
}
