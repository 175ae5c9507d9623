/*
 * Builds the effects of heavy hits from short flashes, bursts and falls that play once.
 * BrokenGround serves both as an effect of its own and as the moment of breaking in FallingStone.
 * Where one part answers another, as the ground answers the stone, only matching durations keep
 * them together.
 */
namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>Blunt blows and bites.</summary>
public static class ImpactLooks
{
    public const string Ram = "EffectOther/JiNeng2";
    public const string Quake = "EffectOther/JiNeng3";
    public const string Fangs = "EffectPrefabs/BiteBow";
    public const string Roar = "EffectOther/JiNeng20";
    public const string Boulder = "EffectPrefabs/Stone";

    /// <summary>The same as an exploding cell's.</summary>
    public const string Blast = "EffectPrefabs/JiNeng/JiNengEffect_12";

    /// <summary>The skill tilts it by 80°, which flattens its height; the parts are stretched to make up for that.</summary>
    [Template(Ram)]
    private static Node ShockWave()
    {
        // The stretch sits on a parent because Flashing drives the scale of each ring itself. The
        // tilt leaves 0.17 of the height, so 2.4 brings the rings back to about 0.42: ellipses
        // that still seem to lie on the ground.
        var waves = new Node("Waves", Wave(250, 0.55f), Wave(170, 0.45f)) { Scale = new Vector2(1, 2.4f) };
        // Dust and star are meant to face the viewer, so they get the full correction, 1 / cos 80°
        // or about 5.76.
        var crash = new Node(
            "Crash",
            Fx.Burst("dust", Fx.Earth, 9, 64, 95),
            Fx.Shape("star", 150, Palette.BrightGold).Flashing(0.3f, 0.45f))
        {
            Scale = new Vector2(1, 1 / MathF.Cos(float.DegreesToRadians(80))),
        };
        return Fx.Effect("JiNeng2", waves, crash);

        static Node Wave(float width, float seconds) => Fx.Shape("ring", width, Fx.Fire).Flashing(0.3f, seconds);
    }

    [Template(Quake)]
    private static Node BrokenGround() => Fx.Effect(
        "JiNeng3",
        Fx.Shape("crack", 140).Flashing(0.5f, 0.9f),
        Fx.Shape("ring", 150, Fx.Fire).Flashing(0.3f, 0.5f),
        Fx.Burst("dust", Fx.Earth, 7, 54, 65, 0.7f),
        Fx.Burst("stone", Color.White, 6, 26, 80));

    /// <summary>
    /// Ringed calls Jaw once for each spoke, at 0° and 180°, so the two jaws face each other.
    /// </summary>
    [Template(Fangs)]
    private static Node Bite() => Fx.Effect(
        "BiteBow",
        Fx.Shape("glow", 130, Palette.BrightRed).Flashing(0.5f, 0.7f),
        new Node("Jaws").Ringed(2, Jaw).Flashing(0.9f, 0.8f));

    /// <summary>
    /// The three rings start at 0, 0.12 and 0.24 s, each smaller than the one before, and the last
    /// is gone by 0.74 s.
    /// </summary>
    [Template(Roar)]
    private static Node Bellow() => Fx.Effect(
        "JiNeng20",
        Fx.Shape("ring", 520, Palette.BrightGold).Flashing(0.25f, 0.6f),
        Fx.Shape("ring", 400, Fx.Fire).Flashing(0.3f, 0.55f).AppearingAfter(0.12f),
        Fx.Shape("ring", 290, Palette.Cream).Flashing(0.4f, 0.5f).AppearingAfter(0.24f),
        new Node("Fronts").Ringed(8, () => Fx.Shape("slash", 130, Palette.Cream).At(0, 200)).Flashing(0.35f, 0.65f),
        Fx.Burst("dust", Fx.Earth, 14, 70, 230, 0.75f));

    /// <summary>It falls for 0.2 s and breaks.</summary>
    [Template(Boulder)]
    private static Node FallingStone()
    {
        // The fade counts from the start of the fall, so the stone rests from 0.2 s to 0.55 s and
        // is gone at 0.8 s.
        var stone = Fx.Shape("boulder", 112).At(0, 250).FadingAfter(0.55f, 0.25f);
        stone.LocalMoveYTo(14, 0.2f).Eased(Ease.InQuad);
        // The ground stays hidden for the 0.2 s of the fall; if one time changes, the other has to
        // follow.
        return Fx.EffectAtScale(1.5f, "Stone", BrokenGround().AppearingAfter(0.2f), stone);
    }

    private static Node Jaw()
    {
        // The move runs along the jaw's own spoke, so going from 54 to 20 brings both jaws towards
        // the centre. Each call must make a new node, as each has its own tween.
        var jaw = Fx.Shape("fangs", 104).At(0, 54);
        jaw.LocalMoveYTo(20, 0.14f).Eased(Ease.InQuad);
        return jaw;
    }
}
