namespace Ruze.Game.Framework.Components;

/// <summary>Switches its node's image between grey, as it starts, and its own colours.</summary>
public sealed class ImageGrey : Component
{
    public void Grey() => Node.Get<Image>().Grey = true;

    public void Bright() => Node.Get<Image>().Grey = false;

    protected override void OnCreate() => Grey();
}
