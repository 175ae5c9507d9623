namespace Ruze.Game.Battle.Scene.Turns;

/// <summary>The scroll that unrolls across the board to say whose turn begins. Taps go through it.</summary>
public sealed class TurnBanner : Component
{
    public bool IsPlaying => Node.ActiveSelf;

    /// <summary>The wheel that turns behind the words.</summary>
    public Image PassEffect => Node.Child<Image>("PassEffect");

    public Image PassEffectBG => Node.Child<Image>("PassEffectBG");

    public Label PassEffectText => Node.Child<Label>("PassEffectText");

    public static Node Build() => new Node(
        "PassEffect",
        Kit.Picture("PassEffect", "Battle/wheel_ours"),
        Kit.Picture("PassEffectBG", "Battle/banner_ours").Styled<Image>(scroll => scroll.FillMethod = FillMethod.FromLeft),
        Kit.Heading("PassEffectText", "", 104).Bold()).Untouchable().With<TurnBanner>();

    public void Play(bool human, Action then)
    {
        Dress(human);
        Node.SetActive(true);
        PassEffectBG.FillTo(1, 0.5f).OnComplete(() => PassEffectBG.FadeTo(0, 0.5f).Delayed(0.6f));
        PassEffectText.Node.ScaleTo(1, 0.2f).OnComplete(() => PassEffectText.FadeTo(0, 0.8f).Delayed(0.6f));
        PassEffect.Node.RotateTo(180, 0.5f).Relative();
        PassEffect.FadeTo(1, 0.8f).Looped(2, LoopType.Yoyo).OnComplete(() =>
        {
            Node.SetActive(false);
            then();
        });
    }

    private void Dress(bool human)
    {
        // The fades of the last banner may have a frame or two to go.
        Node.KillFiniteTweensBelow();
        string side = human ? "ours" : "theirs";
        PassEffect.Sprite = Sprite.Load($"Battle/wheel_{side}");
        PassEffect.Color = Color.White.WithAlpha(0);
        PassEffectBG.Sprite = Sprite.Load($"Battle/banner_{side}");
        PassEffectBG.Color = Color.White;
        PassEffectBG.FillAmount = 0;
        PassEffectText.Text = human ? "我方回合" : "敌方回合";
        PassEffectText.Color = Color.Black;
        PassEffectText.Node.SetScale(0);
    }
}
