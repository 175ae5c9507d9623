namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>Flaps a pair of raised wings by folding the picture through its middle, each bird at its own pace.</summary>
public sealed class WingBeat : Component
{
    protected override void OnStart() => Node.ScaleTo(new Vector2(1, -0.5f), Chance.Visuals.Range(0.3f, 0.45f))
        .Eased(Ease.InOutSine).Looped(Tween.Endless, LoopType.Yoyo);
}
