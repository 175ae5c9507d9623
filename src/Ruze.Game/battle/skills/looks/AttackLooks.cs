/*
 * Names the prefab paths of the attack effects and builds their nodes. A Template attribute ties a
 * builder to its path. The sabre and the fan go through Swung for a sweeping stroke, while the
 * spear is a plain shape with no swing.
 */
namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>The weapons of the normal attacks, pointing up from the piece that holds them.</summary>
public static class AttackLooks
{
    public const string Sabre = "EffectPrefabs/Knife";
    public const string Fan = "EffectPrefabs/Finger";
    public const string Spear = "EffectPrefabs/Gun";
    public const string Anger = "EffectPrefabs/Angry";

    /// <summary>The same as a jump's.</summary>
    public const string Impact = "EffectPrefabs/Attack";

    [Template(Sabre)]
    private static Node SabreCut() => Fx.Effect("Knife", Swung(Fx.Shape("sabre", 30).At(0, 62), Fx.Steel));

    [Template(Fan)]
    private static Node FanStroke() => Fx.Effect("Finger", Swung(Fx.Shape("fan", 56).At(0, 60), Palette.BrightJade));

    [Template(Spear)]
    private static Node SpearThrust() => Fx.Effect("Gun", Fx.Shape("spear", 24).At(0, 42));

    /// <summary>
    /// The flashing ring and the rising flames are siblings in one effect.
    /// </summary>
    [Template(Anger)]
    private static Node Fury() => Fx.Effect(
        "Angry",
        Fx.Shape("ring", 180, Fx.Fire).Flashing(0.6f, 0.6f),
        Fx.Rising("flame", Color.White, 16, 44, 90));

    /// <summary>
    /// The trail and the weapon hang under one parent, so a single swing carries both and the slash
    /// keeps its place beside the weapon. The parent starts tilted by -55.
    /// </summary>
    private static Node Swung(Node weapon, Color trail) =>
        new Node("Swing", Fx.Shape("slash", 130, trail).At(30, 66).Rotated(-25).Flashing(0.8f, 0.6f), weapon)
            .Rotated(-55).Swinging(80, 0.35f);
}
