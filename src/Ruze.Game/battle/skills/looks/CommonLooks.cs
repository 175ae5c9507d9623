namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>What belongs to no one skill: the marker of a cell on offer, the flash of the cut-in, and the arrow in flight.</summary>
public static class CommonLooks
{
    public const string Marker = "Map/NoChess";
    public const string NameFlash = "EffectOther/JiNengName";
    public const string Shot = "EffectPrefabs/JiNeng/JiNengEffect_5";

    /// <summary>One picture, so that tinting the node tints all of it.</summary>
    [Template(Marker)]
    private static Node CellMarker() => Fx.Shape("marker", 118, Palette.BrightGold).Untouchable();

    /// <summary>It is placed two world units below the name, and reaches up to it.</summary>
    [Template(NameFlash)]
    private static Node NameSparks() => Fx.Effect(
        "JiNengName",
        new Node(
            "AtName",
            Fx.Shape("streak", 1100, Palette.BrightGold).At(0, -62).Flashing(0.2f, 0.7f),
            Fx.Burst("spark", Palette.BrightGold, 26, 46, 190, 0.8f).Sized(460, 60)).At(0, 2 * Space.CanvasUnitsPerWorldUnit));

    /// <summary>The first child flies; it points right, with its tip at the centre.</summary>
    [Template(Shot)]
    private static Node Arrow() => Fx.Effect(
        "JiNengEffect_5",
        new Node("Arrow", Fx.Shape("streak", 260, Palette.BrightGold).At(-120, 0), Fx.Shape("arrow", 150).At(-62, 0)),
        Fx.Shape("ring", 170, Palette.BrightGold).Flashing(0.6f, 0.25f));
}
