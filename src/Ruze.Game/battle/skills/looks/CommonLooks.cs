namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>What belongs to no one skill: the cell marker, the flash of the cut-in, and the arrow in flight.</summary>
public static class CommonLooks
{
    public const string Marker = "Map/NoChess";
    public const string ChosenPiece = "Map/ChosenPiece";
    public const string NameFlash = "EffectOther/JiNengName";
    public const string Shot = "EffectPrefabs/JiNeng/JiNengEffect_5";

    /// <summary>One picture, so that tinting the node tints all of it.</summary>
    [Template(Marker)]
    private static Node CellMarker() => Fx.Shape("marker", 118, Palette.BrightGold).Untouchable();

    /// <summary>A ring round a piece that a skill has been aimed at, until the launch; it leaves the face clear.</summary>
    [Template(ChosenPiece)]
    private static Node ChosenRing() => Fx.Shape("ring", 150, Palette.Vermilion).Untouchable();

    /// <summary>It is placed two world units below the name, which it frames but leaves clear to be read.</summary>
    [Template(NameFlash)]
    private static Node NameSparks() => Fx.Effect(
        "JiNengName",
        Fx.Shape("streak", 1100, Palette.BrightGold).Sized(1100, 40).Styled<Image>(line => line.PreserveAspect = false)
            .At(0, 30).Flashing(0.2f, 0.7f),
        SparksBesideName(-380),
        SparksBesideName(380));

    /// <summary>The first child flies; it points right.</summary>
    [Template(Shot)]
    private static Node Arrow() => Fx.Effect(
        "JiNengEffect_5",
        new Node("Arrow", Fx.Shape("streak", 190, Palette.BrightGold).At(-70, 0), Fx.Shape("arrow", 140).At(-50, 0)),
        Fx.Shape("ring", 170, Palette.BrightGold).Flashing(0.6f, 0.25f));

    private static Node SparksBesideName(float x) =>
        Fx.Burst("spark", Palette.BrightGold, 14, 50, 150, 0.8f).At(x, 2 * Space.CanvasUnitsPerWorldUnit);
}
