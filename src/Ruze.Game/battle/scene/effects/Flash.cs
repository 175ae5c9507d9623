namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>Rushes its node to a scale while it fades away. Whoever made the node removes it.</summary>
public sealed class Flash : Component
{
    public float ToScale { get; set; } = 1;

    public float Seconds { get; set; } = 0.5f;

    protected override void OnStart()
    {
        Node.ScaleTo(ToScale, Seconds).Eased(Ease.OutQuart);
        Node.OpacityTo(0, Seconds).Eased(Ease.InCubic);
    }
}
