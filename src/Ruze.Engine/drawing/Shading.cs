/*
 * Turns a shading state into a brightness factor: above 1 lightens, below 1 darkens, and None
 * changes nothing.
 */
namespace Ruze.Engine.Drawing;

public enum Shading
{
    None,
    Hovered,
    Pressed,
    Disabled,
}

internal static class Shadings
{
    public static float Brightness(this Shading shading) => shading switch
    {
        Shading.Hovered => 1.1f,
        Shading.Pressed => 0.82f,
        Shading.Disabled => 0.9f,
        _ => 1,
    };
}
