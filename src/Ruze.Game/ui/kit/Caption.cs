namespace Ruze.Game.Ui;

/// <summary>Keeps the label on its node in the player's script, until code writes another text into it.</summary>
public sealed class Caption : Component
{
    private Font? shownIn;

    /// <summary>See <see cref="Captions"/>.</summary>
    public string Source { get; set; } = "";

    /// <summary>What this component last wrote, to tell it from a text that came from elsewhere.</summary>
    public string? Written { get; set; }

    public void Show(string caption)
    {
        var label = Node.Get<Label>();
        Source = caption;
        label.Text = Written = Captions.Resolve(caption);
        label.Font = shownIn = Captions.Font;
    }

    protected override void OnEnable() => FollowScript();

    protected override void OnLateUpdate() => FollowScript();

    private void FollowScript()
    {
        if (shownIn != Captions.Font && Node.Get<Label>().Text == Written)
            Show(Source);
    }
}
