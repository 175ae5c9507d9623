namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>Cuts and sweeps of blades.</summary>
public static class BladeLooks
{
    public const string Whirl = "EffectPrefabs/JiNeng/JiNengEffect_1";
    public const string SpearRing = "EffectOther/JiNeng10";
    public const string Gash = "EffectOther/JiNeng19_2";

    /// <summary>The skill spins the first child.</summary>
    [Template(Whirl)]
    private static Node WhirlingGlaives() => Fx.Effect(
        "JiNengEffect_1",
        new Node("Wheel").Ringed(2, () => new Node(
            "Blade",
            Fx.Shape("slash", 190, Palette.BrightJade).At(48, 58).Rotated(-40),
            Fx.Shape("glaive", 44).At(-12, 84).Rotated(48))));

    /// <summary>Reaches to the outer edge of the eight cells around.</summary>
    [Template(SpearRing)]
    private static Node SpearSweep() => Fx.Effect(
        "JiNeng10",
        Fx.Shape("ring", 390, Fx.Lightning).Flashing(0.3f, 0.6f),
        new Node("Trails").Ringed(3, () => Fx.Shape("slash", 270, Fx.Steel).At(0, 124)).Swinging(200, 0.7f).Flashing(0.6f, 0.7f),
        new Node("Spears").Ringed(8, () => Fx.Shape("spear", 22).At(0, 126)).Flashing(0.4f, 0.55f));

    [Template(Gash)]
    private static Node CrossCut() => Fx.Effect(
        "JiNeng19_2",
        Cut().Rotated(40).Flashing(0.3f, 0.6f),
        Cut().Rotated(-40).Flashing(0.1f, 0.75f),
        Fx.Burst("spark", Fx.Fire, 9, 30, 75));

    /// <summary>Edged in red, since it lingers after the board is lit again.</summary>
    private static Node Cut() => new(
        "Cut",
        new Node("Edge", Fx.Shape("streak", 200, Palette.Vermilion)) { Scale = new Vector2(1, 2.2f) },
        Fx.Shape("streak", 180, Fx.Steel));
}
