/*
 * Shows the opening words over a cover, which Play switches on, animates and switches off again
 * before it calls back.
 */
namespace Ruze.Game.Battle.Scene.Modes;

/// <summary>The words that open a two-sided battle. Nothing can be tapped while they show.</summary>
public sealed class BattleOpening : Component
{
    private static readonly Vector2 Flat = new(1, 0);

    public Node WarBeginAni => Node.Child("WarBeginAni");

    public static Node Build() => Kit.Cover("Opening", Kit.Picture("WarBeginAni", "Lettering/battle", 780, 390))
        .Tinted(Color.Clear).With<BattleOpening>();

    public void Play(Action then)
    {
        Node.SetActive(true);
        MusicManager.instance.playEffect("fang");
        WarBeginAni.Scale = Flat;
        // The words unfold after 0.2 s for 0.25 s, rest for 0.6 s and stretch away in 0.2 s, so
        // the callback comes about 1.25 s after the start.
        WarBeginAni.ScaleTo(1, 0.25f).Eased(Ease.OutElastic).Delayed(0.2f).OnComplete(() =>
            WarBeginAni.ScaleTo(new Vector2(4, 0), 0.2f).Eased(Ease.OutBack).Delayed(0.6f).OnComplete(() =>
            {
                WarBeginAni.Scale = Flat;
                Node.SetActive(false);
                then();
            }));
    }
}
