namespace Ruze.Game.Battle.Scene;

// PENDING(twosided): the anger gauge.
public sealed class PixelBoDong : Component
{
    public float HPrecent;
}
