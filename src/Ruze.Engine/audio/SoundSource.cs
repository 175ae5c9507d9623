namespace Ruze.Engine.Audio;

/// <summary>A sound that belongs to a node, and stops when that is hidden.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public bool PlaysOnStart { get; set; } = true;

    public Channel Channel { get; } = new();

    protected override void OnStart()
    {
        if (PlaysOnStart && Clip != null)
            Channel.Play(Clip);
    }

    protected override void OnDisable() => Channel.Stop();
}
