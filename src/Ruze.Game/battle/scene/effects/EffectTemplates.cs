namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>The looks of the animation player's steps, of the floating texts and of what flies about.</summary>
internal static class EffectTemplates
{
    /// <summary>Small enough that two numbers fit one above the other in a cell, which they share as they rise.</summary>
    public const float NumberSize = 40;

    public const float FloatingOutline = 5;

    [Template("ButtonPrefabs/EffectText")]
    private static Node Number() => new("EffectText", FloatingLabel(NumberSize).Bold());

    [Template("ButtonPrefabs/EffectText2")]
    private static Node Notice() => new("EffectText2", FloatingLabel(36).Bold(), Kit.Picture("Icon", null, 48, 48));

    [Template("EffectPrefabs/Attack")]
    private static Node Hit() => new(
        "Attack",
        Flash("Burst", "Battle/burst", 0.3f, 1.2f, 0.4f),
        Flash("Cut", "Battle/cut", 0.6f, 1.1f, 0.55f).Rotated(35),
        Flash("Splash", "Battle/splash", 0.4f, 1.25f, 0.65f));

    /// <summary>The two halves of a stroke, which the animation player drives apart.</summary>
    [Template("EffectPrefabs/Kan")]
    private static Node Slash() => new(
        "Kan",
        Kit.Picture("Upper", "Battle/stroke").Rotated(36),
        Kit.Picture("Lower", "Battle/stroke").Rotated(216));

    /// <summary>Rings that close on a piece as it appears.</summary>
    [Template("EffectPrefabs/Lock")]
    private static Node Appearance() => new(
        "Lock",
        Flash("Outer", "Battle/halo", 2.2f, 0.9f, 0.6f),
        Flash("Inner", "Battle/halo", 1.4f, 0.85f, 0.95f).Rotated(22));

    [Template("EffectPrefabs/JiNeng/JiNengEffect_12")]
    private static Node Explosion() => new(
        "JiNengEffect_12",
        Flash("Smoke", "Battle/smoke", 0.5f, 1.2f, 1.7f).At(0, 40),
        Flash("Flame", "Battle/flame", 0.3f, 1.15f, 1.1f).At(0, 36),
        Flash("Burst", "Battle/burst", 0.3f, 1.3f, 0.4f).At(0, 20));

    [Template("EffectPrefabs/AngerFly")]
    private static Node AngerSpark() => Kit.Picture("AngerFly", "Battle/ember");

    [Template("Flying")]
    private static Node Bird() => new("Flying", Kit.Picture("Wings", "Battle/bird").With<WingBeat>());

    private static Node FloatingLabel(float size) => Kit.Heading("Text", "", size).Outlined(width: FloatingOutline);

    private static Node Flash(string name, string sprite, float fromScale, float toScale, float seconds) =>
        Kit.Picture(name, sprite).Scaled(fromScale).With(new Flash { ToScale = toScale, Seconds = seconds });
}
