/*
 * Builds the node trees for four effects worn by a moving piece. The public constants are the
 * paths that the Template attributes tie to the private builders, so a path and its attribute
 * belong together. Crackle and Hearts go through Aura, which shrinks their parts for a caller that
 * shows them at Scale; FireWheel and Banner call Fx.Effect directly and get no such correction.
 */
using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>What a piece wears while a skill carries it along.</summary>
public static class AuraLooks
{
    /// <summary>
    /// Built without a scale correction, so at 0.7 the ring of 290 shows about 203 units wide.
    /// </summary>
    public const string Leap = "EffectPrefabs/JiNeng/JiNengEffect_3";
    public const string Charge = "EffectOther/JiNeng4";
    public const string Jealousy = "EffectOther/JiNeng9";
    public const string Rally = "EffectOther/JiNeng27";

    /// <summary>The scale at which <see cref="Charge"/> and <see cref="Jealousy"/> fit a piece.</summary>
    public const float Scale = 100;

    /// <summary>Fits a piece at a scale of 0.7.</summary>
    [Template(Leap)]
    private static Node FireWheel() => Fx.Effect(
        "JiNengEffect_3",
        Fx.Shape("ring", 290, Fx.Fire).Rippling(0.6f, 0.4f),
        new Node("Flames").Ringed(12, () => Fx.Shape("flame", 44).At(0, 108).Rotated(25)).Spin(0.9f));

    [Template(Charge)]
    private static Node Crackle() => Aura(
        "JiNeng4",
        Fx.Shape("ring", 180, Fx.Lightning).Rippling(0.7f, 0.3f),
        new Node("Bolts").Ringed(6, () => Fx.Shape("bolt", 30).At(0, 76).Rotated(-50)).Spin(0.6f).Flickering(0.07f));

    [Template(Jealousy)]
    private static Node Hearts() => Aura(
        "JiNeng9",
        Fx.Shape("ring", 170, Color.Hex(0xff8fb8)).Rippling(0.7f, 0.6f),
        new Node("Hearts").Ringed(5, () => Fx.Shape("heart", 32).At(0, 70)).Spin(2.2f),
        Fx.Rising("petal", Color.Hex(0xffb3cd), 9, 28, 110));

    /// <summary>
    /// Rising never stops by itself, so the fade sits on the parent of banner and sparks, running
    /// from 0.6 s to 0.9 s.
    /// </summary>
    [Template(Rally)]
    private static Node Banner() => Fx.Effect(
        "JiNeng27",
        Fx.Shape("ring", 190, Palette.BrightGold).Flashing(0.6f, 0.7f),
        new Node(
            "Standard",
            Fx.Shape("banner", 64).At(52, 44).PoppingIn(0.2f),
            Fx.Rising("spark", Palette.BrightGold, 16, 28, 110)).FadingAfter(0.6f, 0.3f));

    /// <summary>
    /// The parts are shrunk to 1/100 below the root, so at Scale a ring of 180 is 180 units wide
    /// again.
    /// </summary>
    private static Node Aura(string name, params IEnumerable<Node> parts) => Fx.EffectAtScale(Scale, name, parts);
}
