using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>Effects that settle on a cell or on the whole board for a while.</summary>
public static class FieldLooks
{
    public const string Trigrams = "EffectOther/JiNeng6";
    public const string Healing = "EffectOther/JiNeng7";
    public const string ArrowRain = "EffectPrefabs/JiNeng/JiNengEffect_8";
    public const string Rampart = "EffectOther/JiNeng11";

    [Template(Trigrams)]
    private static Node TrigramCircle() => Fx.Effect("JiNeng6", Fx.Shape("trigrams", 840, Fx.Lightning.WithAlpha(0.8f)).Spin(9));

    [Template(Healing)]
    private static Node Herbs() => Fx.Effect(
        "JiNeng7",
        Fx.Shape("glow", 200, Palette.BrightJade.WithAlpha(0.45f)).Flashing(0.5f, 0.7f),
        new Node("Wreath").Ringed(10, () => Fx.Shape("leaf", 26).At(0, 68).Rotated(55)).Swinging(70, 0.6f).PoppingIn(0.5f),
        Fx.Rising("cross", Color.White, 12, 34, 110));

    /// <summary>The arrows start from a line above the board and die away over its far side.</summary>
    [Template(ArrowRain)]
    private static Node Volleys() => Fx.Effect(
        "JiNengEffect_8",
        new Node("Arrows").Sized(200, 1000).At(-170, 560).Rotated(-72).With(new Particles
        {
            Sprite = Sprite.Load("Skills/arrow"),
            Rate = 70,
            Duration = float.PositiveInfinity,
            Width = (100, 150),
            Lifetime = (0.6f, 0.9f),
            Speed = (1200, 1500),
            Direction = (0, 0),
            Spin = (0, 0),
            PlaysOnEnable = true,
        }));

    [Template(Rampart)]
    private static Node ShieldWall() => Fx.Effect(
        "JiNeng11",
        Fx.Shape("ring", 420, Color.Hex(0xd9c8ff)).Rippling(0.35f, 0.75f),
        new Node("Shields").Ringed(8, () => Fx.Shape("shield", 56).At(0, 92)).Swinging(45, 1.5f).PoppingIn(0.3f));
}
