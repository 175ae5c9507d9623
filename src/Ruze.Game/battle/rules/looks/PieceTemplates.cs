namespace Ruze.Game.Battle.Rules.Looks;

/// <summary>The piece, as <see cref="Chess"/> finds it. Taps go through it to the cell beneath.</summary>
public static class PieceTemplates
{
    public const string PiecePath = "Map/Chess";

    /// <summary>Names are set small, as for a caption, and enlarged here to fill the plate.</summary>
    private const float NameScale = 1.5f;

    public static Node Piece(string name) => new Node(
            name,
            Kit.Picture("Glow", "Pieces/glow", 150, 150).Tinted(Color.Black).Hidden(),
            Kit.Picture("Body", "Pieces/plate").Hittable(),
            Kit.Picture("Ring", "Pieces/ring").Tinted(Palette.Ink),
            Kit.Text("Name", "", 40).Sized(54, 54).Scaled(NameScale).Bold().OnOneLine(),
            new Node("Face", Kit.Picture("Portrait", null, 96, 96)).Hidden(),
            ArrowMarker().Hidden(),
            HitPoints().At(0, -47).Hidden(),
            Kit.Column("Buffs", 0).Sized(40, 40).At(44, 42),
            Kit.Picture("Camp", null, 36, 36).At(-44, 43).Hidden())
        .Sized(124, 124).Untouchable();

    [Template(PiecePath)]
    private static Node Build() => Piece("Chess");

    /// <summary>The arrow sits on the rim, so that turning the marker carries it round to the side it points to.</summary>
    private static Node ArrowMarker() =>
        Kit.Picture("Marker", "Pieces/marker").Holding(Kit.Picture("Arrow", null, 46, 46).At(0, 54).Rotated(90));

    private static Node HitPoints() => Kit.Picture("Hp", "Pieces/hp_plate", 78, 38).Holding(
        Kit.LightText("Number", "", 24).Sized(64, 32).At(0, 4).Bold().OnOneLine(),
        Kit.Block("Bar", 58, 5.5f, Palette.BrightJade, 2).At(0, -11).Styled<Image>(bar => bar.FillMethod = FillMethod.FromLeft),
        Kit.Picture("Edge", "Pieces/hp_edge", 78, 38));
}
