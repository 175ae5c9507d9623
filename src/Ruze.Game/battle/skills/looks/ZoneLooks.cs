/*
 * Builds five ground circles, each laid out in canvas units for the scale at which it is to be
 * shown. EffectAtScale divides the parts by that scale, so builder and caller have to agree on it;
 * for two of the circles FullScale is the shared value. TalismanCircle fades out by itself, while
 * the others keep parts on show until the effect is removed.
 */
using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>Circles on the ground around a caster. At their largest they reach over the eight cells around it.</summary>
public static class ZoneLooks
{
    public const string Mercy = "EffectOther/JiNeng16";
    public const string Miasma = "EffectPrefabs/BasicZonePurple";
    /// <summary>
    /// Laid out for a scale of 3, not for FullScale. While it is shown at 1.5, its glow of 440 is
    /// only 220 wide.
    /// </summary>
    public const string Gathering = "EffectPrefabs/MagicChargeBlue";
    public const string Summoning = "EffectPrefabs/MagicCircleGreen";
    public const string StoneMaze = "EffectPrefabs/SoftBodySlam";

    /// <summary>The scale at which <see cref="Mercy"/> and <see cref="Miasma"/> cover their cells.</summary>
    public const float FullScale = 3.2f;

    /// <summary>
    /// Shared by the glow, the vortex and the clouds of the mist, which differ only in how opaque
    /// they make it.
    /// </summary>
    private static readonly Color Violet = Color.Hex(0xc08cf0);

    /// <summary>
    /// The ring of 450 reaches 225 units from the centre, past the outer edge of the neighbouring
    /// cells at about 195.
    /// </summary>
    [Template(Mercy)]
    private static Node Lotus() => Fx.EffectAtScale(
        FullScale,
        "JiNeng16",
        Fx.Shape("glow", 460, Palette.BrightJade.WithAlpha(0.6f)),
        Fx.Shape("lotus", 410, Color.Hex(0xd9f7c8)).Spin(14),
        Fx.Shape("ring", 450, Palette.BrightGold),
        Fx.Rising("cross", Color.White, 20, 36, 300));

    /// <summary>
    /// Twelve clouds on a circle of radius 178 stand about 93 units apart and are 104 wide, so they
    /// overlap into a closed bank.
    /// </summary>
    [Template(Miasma)]
    private static Node PoisonMist() => Fx.EffectAtScale(
        FullScale,
        "BasicZonePurple",
        Fx.Shape("glow", 480, Violet.WithAlpha(0.8f)),
        Fx.Shape("vortex", 400, Violet.WithAlpha(0.7f)).Spin(5),
        new Node("Clouds").Ringed(12, () => Fx.Shape("dust", 104, Violet.WithAlpha(0.85f)).At(0, 178)).Spin(11),
        Fx.Rising("leaf", Color.White, 14, 26, 300));

    /// <summary>Grows to a scale of 3 and shrinks again.</summary>
    [Template(Gathering)]
    private static Node RisingTide() => Fx.EffectAtScale(
        3,
        "MagicChargeBlue",
        Fx.Shape("glow", 440, Color.Hex(0x4f9cf0)),
        Fx.Shape("vortex", 400, Fx.Lightning).Spin(1.4f),
        Fx.Shape("ring", 200, Fx.Steel).Rippling(2.1f, 0.6f),
        new Node("Pearls").Ringed(8, () => Fx.Shape("spark", 44, Palette.BrightGold).At(0, 184)).Spin(2.4f));

    /// <summary>
    /// The fade is on the node that holds everything, since the rising sparks would not end by
    /// themselves. It runs from 1.3 s to 1.5 s, just as the talismans finish their swing.
    /// </summary>
    [Template(Summoning)]
    private static Node TalismanCircle() => Fx.EffectAtScale(
        2,
        "MagicCircleGreen",
        new Node(
            "Circle",
            Fx.Shape("glow", 420, Palette.BrightJade.WithAlpha(0.6f)),
            Fx.Shape("trigrams", 400, Palette.BrightJade).Spin(8),
            new Node("Talismans").Ringed(6, () => Fx.Shape("talisman", 36).At(0, 116)).Swinging(150, 1.5f),
            Fx.Rising("spark", Palette.BrightGold, 18, 26, 260)).PoppingIn(0.2f).FadingAfter(1.3f, 0.2f));

    /// <summary>
    /// Ring and dust mark the arrival and are spent within 0.8 s; the trigrams and the eight
    /// boulders, 45° apart, remain.
    /// </summary>
    [Template(StoneMaze)]
    private static Node EightCairns() => Fx.EffectAtScale(
        1.5f,
        "SoftBodySlam",
        Fx.Shape("trigrams", 330, Palette.BrightGold).Spin(10),
        Fx.Shape("ring", 440, Fx.Earth).Flashing(0.2f, 0.7f),
        Fx.Burst("dust", Fx.Earth, 12, 70, 180, 0.8f),
        new Node("Cairns").Ringed(8, () => Fx.Shape("boulder", 54).At(0, 176)).Spin(6).PoppingIn(0.3f));
}
