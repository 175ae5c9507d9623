/*
 * Builds the effects for things in flight and for their arrival. Nothing here moves an effect
 * across the board; that is left to whoever shows it. The two lightning missiles carry a Trail,
 * which lays links between the place where the effect began and where it is now. The flying and
 * landed arrows and the burst share FlyingArrow, which points right, so each user turns it or sets
 * it on a spoke as needed.
 */
using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>What flies from one cell to another, and what it leaves there.</summary>
public static class MissileLooks
{
    public const string ChainBolt = "EffectPrefabs/JiNeng/JiNengEffect_14";
    /// <summary>
    /// Its arcs are 84 wide at a pitch of 76 on the screen, so they overlap by 8 units when the
    /// effect is shown at the scale of 3 it is built for.
    /// </summary>
    public const string LightningOrb = "EffectPrefabs/LightningOrbSharpBlue";
    public const string LifeDrop = "EffectPrefabs/JiNeng/JiNengEffect_25";

    public const string AimMark = "EffectPrefabs/Jian";
    public const string Dart = "EffectOther/JiNeng23_1";
    public const string DartHit = "EffectOther/JiNeng23_2";

    public const string Whistler = "EffectPrefabs/Shoot2";
    public const string WhistlerLanded = "EffectPrefabs/Shoot3";
    /// <summary>
    /// Each arrow sits 190 units out along its spoke and points right before the spoke is turned,
    /// so all eight point outwards, 45° apart.
    /// </summary>
    public const string WhistlerBurst = "EffectPrefabs/ShootExplosion";
    public const string StuckArrows = "EffectPrefabs/ShootBow";

    /// <summary>
    /// Trail takes its origin at its first late update, so the effect must stand at its starting
    /// point by then. Links are 54 wide at a pitch of 40 and so overlap by 14; a flight of 400
    /// units lays 10 of them.
    /// </summary>
    [Template(ChainBolt)]
    private static Node BoltOnAChain() => Fx.Effect(
        "JiNengEffect_14",
        new Node("Chain").With(new Trail(() => Fx.Shape("link", 54), pitch: 40)),
        Fx.Shape("glow", 130, Fx.Lightning),
        new Node("Sparks").Ringed(5, () => Fx.Shape("bolt", 22).At(0, 38)).Spin(0.5f).Flickering(0.06f),
        Fx.Shape("star", 76, Fx.Steel).Spin(0.7f));

    /// <summary>A cage that leaves the piece inside it visible, with an arc back to where it was thrown from.</summary>
    [Template(LightningOrb)]
    private static Node LightningCage() => Fx.EffectAtScale(
        3,
        "LightningOrbSharpBlue",
        new Node("Arc").With(new Trail(() => Fx.Shape("arc", 84), pitch: 76)).Flickering(0.05f),
        Fx.Shape("glow", 150, Fx.Lightning.WithAlpha(0.35f)),
        Fx.Shape("ring", 160, Fx.Lightning),
        new Node("Crackle").Ringed(6, () => Fx.Shape("arc", 78).At(0, 62)).Spin(0.8f).Flickering(0.07f));

    /// <summary>
    /// The flicker and the rising sparks have no end and nothing fades, so the effect stays until
    /// it is taken away.
    /// </summary>
    [Template(LifeDrop)]
    private static Node StolenLife() => Fx.Effect(
        "JiNengEffect_25",
        Fx.Shape("glow", 120, Palette.BrightRed).Flickering(0.25f),
        Fx.Rising("spark", Palette.BrightGold, 10, 24, 50),
        Fx.Shape("drop", 44).PoppingIn(0.2f));

    /// <summary>Three of them lie above one another on a piece.</summary>
    [Template(AimMark)]
    private static Node Aim() => Fx.Effect(
        "Jian",
        Fx.Shape("streak", 170, Palette.Cream),
        Fx.Shape("arrow", 132).PoppingIn(1.6f));

    /// <summary>Points right.</summary>
    [Template(Dart)]
    private static Node QuickArrow() => Fx.Effect("JiNeng23_1", FlyingArrow(160, Palette.BrightGold));

    /// <summary>
    /// All of it plays once and is over within 0.5 s, the default length of a burst.
    /// </summary>
    [Template(DartHit)]
    private static Node Puncture() => Fx.Effect(
        "JiNeng23_2",
        Fx.Shape("star", 130, Palette.BrightGold).Flashing(0.3f, 0.35f),
        Fx.Shape("ring", 140, Fx.Steel).Flashing(0.2f, 0.45f),
        Fx.Burst("spark", Palette.BrightGold, 7, 26, 70));

    /// <summary>Points up.</summary>
    [Template(Whistler)]
    private static Node WhistlingArrow() => Fx.EffectAtScale(
        2, "Shoot2", FlyingArrow(170, Fx.Fire).Rotated(90), Fx.Shape("ring", 90, Palette.BrightGold).Rippling(0.2f, 0.12f));

    /// <summary>
    /// Length, turn and scale are the same as in WhistlingArrow, so this one can take its place
    /// without a jump in size or direction.
    /// </summary>
    [Template(WhistlerLanded)]
    private static Node LandedArrow() => Fx.EffectAtScale(
        2, "Shoot3", FlyingArrow(170, Fx.Fire).Rotated(90), Fx.Shape("star", 140, Palette.Cream));

    /// <summary>An arrow for each of the eight cells around.</summary>
    [Template(WhistlerBurst)]
    private static Node ArrowBurst() => Fx.EffectAtScale(
        2,
        "ShootExplosion",
        Fx.Shape("glow", 190, Fx.Fire).Flashing(0.4f, 0.35f),
        Fx.Shape("ring", 410, Palette.BrightGold).Flashing(0.2f, 0.35f),
        new Node("Arrows").Ringed(8, () => FlyingArrow(130, Palette.Cream).At(190, 0)).Flashing(0.4f, 0.5f),
        Fx.Burst("spark", Palette.BrightGold, 14, 34, 170, 0.35f));

    /// <summary>
    /// Both arrows are turned to point in at the centre: the one at (-40, 40) by -45°, the one at
    /// (50, 26) by 205°. The whole group fades from 1.2 s to 1.5 s.
    /// </summary>
    [Template(StuckArrows)]
    private static Node Bristles() => Fx.Effect(
        "ShootBow",
        new Node(
            "Arrows",
            Fx.Shape("arrow", 84).At(-40, 40).Rotated(-45),
            Fx.Shape("arrow", 84).At(50, 26).Rotated(205),
            Kit.Picture("Weak", "Buffs/weak", 44, 44).At(-48, -22).PoppingIn(1.8f)).FadingAfter(1.2f, 0.3f));

    /// <summary>Points right, with its tip at the centre.</summary>
    private static Node FlyingArrow(float length, Color trail) => new(
        "Arrow",
        Fx.Shape("streak", length * 1.5f, trail).At(-length * 0.7f, 0),
        Fx.Shape("arrow", length).At(-length * 0.42f, 0));
}
