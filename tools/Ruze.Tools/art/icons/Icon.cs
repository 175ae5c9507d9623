namespace Ruze.Tools.Art.Icons;

/// <summary>A sprite: its resource path, native size in canvas units, and art that is drawn round the centre.</summary>
internal sealed record Icon(string Path, int Width, int Height, string Art)
{
    public static Icon Square(string path, int size, string motif) => new(path, size, size, motif.Scaled(size / 100f));

    public string ToSvg() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}"
          viewBox="{-Width / 2f} {-Height / 2f} {Width} {Height}">
        <defs>{string.Concat(Dye.All.Where(dye => Art.Contains(dye.Fill)).Select(dye => dye.Gradient))}</defs>
        <g fill="none" stroke-linecap="round" stroke-linejoin="round">
        {Art}</g>
        </svg>

        """;
}

/// <summary>A family of sprites. The verb writes every implementation in this assembly.</summary>
internal interface IIconSet
{
    IEnumerable<Icon> Draw();
}
