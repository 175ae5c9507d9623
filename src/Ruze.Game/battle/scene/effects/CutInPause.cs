namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>While the cut-in shows, the dimmed battle behind it stands still and costs next to nothing to draw.</summary>
public sealed class CutInPause : Component
{
    public Still? Battle { get; set; }

    protected override void OnEnable() => Battle?.Enabled = true;

    protected override void OnDisable() => Battle?.Enabled = false;
}
