namespace Ruze.Game.Battle.Scene;

// Switches and short cuts of the two-sided modes that only an administrator sees.
public sealed partial class War_Panel
{
    /// <summary>The rule that each piece acts once in a turn; off.</summary>
    public Toggle Toggle1 => field ??= AllPKPlayButton.Child<Toggle>("Toggle1");

    /// <summary>The rule that action points are topped up rather than added; on.</summary>
    public Toggle Toggle2 => field ??= AllPKPlayButton.Child<Toggle>("Toggle2");

    public Button AddAnger => field ??= AllPKPlayButton.Child<Button>("AddAnger");

    public Button FastWin => field ??= AllPKPlayButton.Child<Button>("FastWin");

    private void BindDeveloperControls()
    {
        OnTouch(FastWin, onFastWin);
        OnTouch(AddAnger, () =>
        {
            War.Now_Player.Anger = Math.Min(War.Now_Player.Anger + 100, War.MaxAnger);
            War.Now_Player.ShowAnger();
        });
    }

    private void RefreshDeveloperControls()
    {
        Toggle1.Node.SetActive(Toggle1.Node.ActiveSelf && Global.canLogic);
        Toggle2.Node.SetActive(Global.canLogic);
        AddAnger.Node.SetActive(Global.canLogic);
        FastWin.Node.SetActive(Global.canLogic);
    }
}
