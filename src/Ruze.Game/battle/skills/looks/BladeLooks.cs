namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>Cuts and sweeps of blades.</summary>
public static class BladeLooks
{
    public const string Whirl = "EffectPrefabs/JiNeng/JiNengEffect_1";
    public const string SpearRing = "EffectOther/JiNeng10";
    public const string Gash = "EffectOther/JiNeng19_2";
    public const string DoubleCut = "EffectPrefabs/JiNeng/JiNengEffect_13";
    public const string Rush = "EffectOther/JiNeng19_1";
    public const string TwinHalberds = "EffectPrefabs/Bite";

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

    /// <summary>The cuts follow the caster's two lunges.</summary>
    [Template(DoubleCut)]
    private static Node TwoCuts() => Fx.Effect("JiNengEffect_13", Cut(220), Cut(-5).AppearingAfter(0.2f));

    /// <summary>Points right, and runs on ahead of where it is shown.</summary>
    [Template(Rush)]
    private static Node SpeedLines()
    {
        var rush = new Node(
            "Rush",
            Fx.Shape("streak", 340, Fx.Steel).At(-60, 0),
            Fx.Shape("streak", 240, Fx.Lightning).At(-70, 40),
            Fx.Shape("streak", 240, Fx.Lightning).At(-70, -40),
            Fx.Shape("slash", 170, Fx.Steel).At(60, 0).Rotated(-90));
        rush.LocalMoveXTo(150, 0.35f);
        return Fx.Effect("JiNeng19_1", Fx.Burst("dust", Fx.Earth, 6, 56, 70), rush.FadingAfter(0.2f, 0.3f));
    }

    /// <summary>Points up. The blades close like jaws at the end of the lunge.</summary>
    [Template(TwinHalberds)]
    private static Node ClosingHalberds() =>
        Fx.EffectAtScale(2.5f, "Bite", new Node("Pair", Halberd(side: -1), Halberd(side: 1)).FadingAfter(0.9f, 0.3f));

    private static Node Cut(float degrees) => new Node(
        "Cut",
        Fx.Shape("streak", 400, Palette.BrightRed).Flashing(0.4f, 0.4f),
        Fx.Shape("streak", 300, Fx.Steel).Flashing(0.3f, 0.4f),
        Fx.Burst("spark", Palette.BrightGold, 8, 30, 90, 0.25f)).Rotated(degrees);

    private static Node Halberd(int side)
    {
        var arm = new Node("Arm", Fx.Shape("halberd", 54).At(0, 54)).At(side * 56, -24).Rotated(side * -30);
        arm.RotateTo(side * 26, 0.5f).Eased(Ease.InBack);
        return arm;
    }
}
