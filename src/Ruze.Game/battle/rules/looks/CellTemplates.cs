namespace Ruze.Game.Battle.Rules.Looks;

/// <summary>The pictures of the cell effects. Each root has the image that the effect's info box shows.</summary>
public static class CellTemplates
{
    private const string Prefix = "Map/map_buff_";

    public static string PathOf(int picture) => $"{Prefix}{picture}";

    [Template(Prefix + "1")]
    private static Node Teleport() =>
        Mark("Teleport", "Cells/map_buff_1", Halo("Shimmer", 104, Color.White).With<Map_Effect_1>());

    [Template(Prefix + "2")]
    private static Node Stop() => Mark("Stop", "Cells/map_buff_2", Orbit("Outer", 114), Orbit("Inner", 102)).With<Map_Effect_2>();

    [Template(Prefix + "3")]
    private static Node BombTrigger() => Mark("BombTrigger", "Cells/map_buff_3");

    [Template(Prefix + "4")]
    private static Node BombTarget() =>
        Mark("BombTarget", "Cells/map_buff_4", Halo("Warning", 112, Palette.Vermilion)).With<Map_Effect_4>();

    /// <summary>Round, since the whole picture spins.</summary>
    [Template(Prefix + "5")]
    private static Node FireLine() => Mark("FireLine", "Cells/map_buff_5").Sized(144, 144);

    /// <summary>The arrow turns by itself, so the root keeps the whole picture for the info box without drawing it.</summary>
    [Template(Prefix + "6")]
    private static Node Arrow() => Mark(
            "ArrowCell",
            "Cells/map_buff_6",
            Kit.Picture("Arrow", "Pieces/arrow"),
            Orbit("Wind", 108).Tinted(Palette.Jade),
            Kit.Picture("Frame", "Pieces/arrow_frame"))
        .Styled<Image>(whole => whole.Enabled = false);

    private static Node Mark(string name, string sprite, params Node[] parts) =>
        Kit.Picture(name, sprite).Holding(parts).Untouchable();

    private static Node Halo(string name, float size, Color color) => Kit.Picture(name, "Pieces/ring", size, size).Tinted(color);

    private static Node Orbit(string name, float size) => Kit.Picture(name, "Pieces/orbit", size, size);
}
