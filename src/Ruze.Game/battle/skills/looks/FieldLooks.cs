using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>Effects that settle on a cell or on the whole board for a while.</summary>
public static class FieldLooks
{
    public const string Trigrams = "EffectOther/JiNeng6";
    public const string Healing = "EffectOther/JiNeng7";
    public const string ArrowRain = "EffectPrefabs/JiNeng/JiNengEffect_8";
    public const string Rampart = "EffectOther/JiNeng11";
    public const string GateOpening = "EffectOther/JiNeng17";
    public const string NightVeil = "EffectOther/JiNeng24";
    public const string Whirlwind = "EffectPrefabs/WindCyclone";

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

    /// <summary>The gate itself lies under the dimming; this shows where it opens.</summary>
    [Template(GateOpening)]
    private static Node Ripples() => Fx.Effect(
        "JiNeng17",
        Fx.Shape("ring", 170, Fx.Lightning).Rippling(0.3f, 0.4f),
        Fx.Shape("vortex", 124, Fx.Lightning).Spin(0.9f).PoppingIn(0).FadingAfter(0.55f, 0.25f),
        Fx.Burst("petal", Color.Hex(0xffd9e6), 10, 26, 80, 0.8f));

    /// <summary>Wraps a piece at a scale of 2. Pressed flat, it is the flash of a blade.</summary>
    [Template(NightVeil)]
    private static Node DarkEddy() => Fx.EffectAtScale(
        2,
        "JiNeng24",
        Fx.Shape("glow", 190, Color.Hex(0x5560c8, 0.6f)),
        Fx.Shape("vortex", 176, Color.Hex(0xaeb8ff)).Spin(0.6f),
        Fx.Shape("ring", 186, Fx.Steel));

    /// <summary>Reaches to the cells two steps away.</summary>
    [Template(Whirlwind)]
    private static Node HalberdStorm() => Fx.EffectAtScale(
        30,
        "WindCyclone",
        new Node(
            "Storm",
            Fx.Shape("vortex", 620, Fx.Steel.WithAlpha(0.7f)).Spin(0.7f),
            Fx.Shape("vortex", 420, Palette.BrightRed.WithAlpha(0.7f)).Spin(0.45f),
            new Node("Debris").Ringed(7, () => Fx.Shape("dust", 76, Fx.Earth.WithAlpha(0.7f)).At(0, 250)).Spin(1),
            new Node("Halberds").Ringed(2, () => Fx.Shape("halberd", 72).At(0, 160)).Spin(0.5f))
            .PoppingIn(0.2f).FadingAfter(1.3f, 0.3f));
}
