namespace Ruze.Game.Framework.Components;

/// <summary>Silences its node's own sound for good if effects are switched off when it is made.</summary>
public sealed class EffectIsOpen : Component
{
    protected override void OnCreate()
    {
        if (MusicManager.instance.isPlayEffect != 0 || Node.TryGet<SoundSource>() is not { } source)
            return;

        source.PlaysOnStart = false;
        source.Enabled = false;
    }
}
