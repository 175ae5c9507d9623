/*
 * Adds the icons command, which collects the sprites of every IIconSet and writes each as an SVG.
 * The introduction pictures come from CellIcons.Tips instead and are rasterised to PNG.
 */
using System.CommandLine;
using SkiaSharp;
using Svg.Skia;

namespace Ruze.Tools.Art.Icons;

internal sealed class IconsVerb : IVerb
{
    public Command Build()
    {
        var command = new Command("icons", "Draws the icons, plates, cell marks and lettering into assets/.");
        command.SetAction(_ =>
        {
            // The list runs every Draw to its end before the first file is written, and gives the
            // count for the message.
            List<Icon> icons = [.. Discover.All<IIconSet>().SelectMany(set => set.Draw())];
            foreach (var icon in icons)
                File.WriteAllText(AssetFile.Prepare($"sprites/{icon.Path}.svg"), icon.ToSvg());

            foreach (var tip in CellIcons.Tips())
                Rasterise(tip, AssetFile.Prepare($"lihuibig/{tip.Path}.png"));

            Console.WriteLine($"Drew {icons.Count} sprites and the cell effects' pictures.");
        });
        return command;
    }

    /// <summary>
    /// One canvas unit becomes one pixel. Encode without arguments yields PNG, which the file's
    /// ending relies on.
    /// </summary>
    private static void Rasterise(Icon icon, string file)
    {
        using var svg = new SKSvg();
        svg.FromSvg(icon.ToSvg());
        using var surface = SKSurface.Create(new SKImageInfo(icon.Width, icon.Height));
        surface.Canvas.DrawPicture(svg.Picture);
        using var picture = surface.Snapshot();
        File.WriteAllBytes(file, picture.Encode().ToArray());
    }
}
