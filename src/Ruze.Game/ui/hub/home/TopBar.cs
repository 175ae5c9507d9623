/*
 * Compares the player's name, level and experience with what was last written and touches the
 * labels only when something differs. The portrait is outside this comparison and is read again
 * only when the bar is enabled.
 */
namespace Ruze.Game.Ui.Hub.Home;

/// <summary>Keeps the hub's head block in step with the player. A <see cref="Purse"/> keeps the counters.</summary>
public sealed class TopBar : Component
{
    private Figures shown;

    protected override void OnEnable()
    {
        Node.Child<Image>("Portrait").Sprite = Pictures.HeadOf(Global_Data.Instance.Icon);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var player = Global_Data.Instance;
        var now = new Figures(player.Name, player.level, player.curExp, player.maxExp);
        if (now == shown)
            return;

        shown = now;
        Node.Child<Label>("MineName").Text = now.Name;
        Node.Child<Label>("MineLv").Text = $"{now.Level}";
        Node.Child<Label>("MineEx").Text = $"{now.Exp}/{now.MaxExp}";
        // An unknown maximum of 0 gives an empty bar instead of a division by zero. The cast comes
        // first because 30 / 120 in whole numbers would be 0, not 0.25.
        Node.Child<Image>("MineExTiao").FillAmount = now.MaxExp > 0 ? (float)now.Exp / now.MaxExp : 0;
    }

    /// <summary>
    /// A record struct compares by value, so a field added here also counts as a change.
    /// </summary>
    private readonly record struct Figures(string Name, int Level, int Exp, int MaxExp);
}
