namespace Ruze.Engine.Storage;

/// <summary>A folder of PNG sprites inside a bundle.</summary>
public sealed class Atlas(Bundle bundle, string folder)
{
    public Sprite? GetSprite(string name) => bundle.LoadSprite($"{folder}/{name}.png");
}
