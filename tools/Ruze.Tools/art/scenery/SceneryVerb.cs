using System.CommandLine;
using Ruze.Tools.Art.Icons;
using SkiaSharp;
using Script = Ruze.Engine.Text.Script;

namespace Ruze.Tools.Art.Scenery;

internal sealed class SceneryVerb : IVerb
{
    private const int Quality = 93;

    private static readonly (string Name, Action<Painting> Paint)[] Scenes =
    [
        ("title", Backdrops.Title), ("hub", HomeTown.Paint), ("paper", Backdrops.BarePaper), ("camp", Backdrops.Camp),
        ("market", Backdrops.Market), ("study", Backdrops.Study), ("arena", Backdrops.Arena),
    ];

    /// <summary>The title lettering and its seal, which are written in either script and so always have twins.</summary>
    public static readonly string[] TitleMarks = ["sprites/Scenes/logo.webp", "sprites/Scenes/seal.webp"];

    /// <summary>
    /// Each painted picture: the asset it ships as, its seed, its brushwork, and the assets of the covers cut from it, which
    /// may have twins only where the picture has one.
    /// </summary>
    public static IEnumerable<(string Asset, int Seed, Action<Painting> Paint, string[] Covers)> Pictures() =>
        Battlefields.All.Select((paint, index) => ($"lihuibig/BG{index + 1}.jpg", index + 1, paint,
                CoverCuts(index + 1).Select(cover => $"sprites/{cover.Path}.webp").ToArray()))
            .Concat(Scenes.Select((scene, index) => ($"sprites/Scenes/{scene.Name}.webp", 100 + index, scene.Paint,
                Array.Empty<string>())));

    /// <summary>The asset of a picture's twin, which the game shows in the simplified script.</summary>
    public static string TwinOf(string asset) => Path.ChangeExtension(asset, null) + SimplifiedTwins.Ending + Path.GetExtension(asset);

    public Command Build()
    {
        var command = new Command("scenery", "Paints the battlefields, scenes, covers and title lettering into assets/.");
        command.SetAction(_ =>
        {
            Parallel.For(0, Battlefields.All.Length, i => PaintBattlefield(i + 1));
            Parallel.For(0, Scenes.Length, PaintScene);
            SaveSprite(Logo.Lettering(simplified: false), "Scenes/logo");
            SaveSprite(Logo.Seal(simplified: false), "Scenes/seal");

            // The game shows a picture's ".hans" twin in the simplified script.
            SaveSprite(Logo.Lettering(simplified: true), "Scenes/logo.hans");
            SaveSprite(Logo.Seal(simplified: true), "Scenes/seal.hans");
            Console.WriteLine($"Painted {Battlefields.All.Length} battlefields, {Scenes.Length} scenes and the covers.");
        });
        return command;
    }

    private static void PaintBattlefield(int number)
    {
        Dictionary<string, byte[]> covers = [];
        InBothScripts(number, painting =>
        {
            Battlefields.All[number - 1](painting);
            painting.Calm(.4f);
        }, (picture, twin) =>
        {
            // The portrait bundle, where the battle screen looks for these, holds PNG and JPEG only.
            Save(Encoded(picture, SKEncodedImageFormat.Jpeg), $"lihuibig/BG{number}{twin}.jpg");
            foreach (var (path, cut) in CoverCuts(number))
            {
                using (var cover = cut(picture))
                {
                    // A cover is a detail of the battlefield, and needs a twin only where a mark lies within it.
                    byte[] bytes = Encoded(cover, SKEncodedImageFormat.Webp);
                    if (twin.Length == 0)
                        covers[path] = bytes;
                    if (twin.Length == 0 || !bytes.AsSpan().SequenceEqual(covers[path]))
                        Save(bytes, $"sprites/{path}{twin}.webp");
                }
            }
        });
    }

    /// <summary>The covers of a battlefield, by resource path, with how each is cut from the painted picture.</summary>
    private static IEnumerable<(string Path, Func<SKImage, SKImage> Cut)> CoverCuts(int number)
    {
        foreach (var (index, volume) in Covers.Volumes.Index().Where(cover => cover.Item.Place == number))
            yield return ($"Covers/volume{index + 1}", picture => Covers.Scroll(picture, volume.Left));

        foreach (var (index, book) in Covers.Books.Index().Where(cover => cover.Item.Place == number))
            yield return ($"Covers/book{index + 1}", picture => Covers.Book(picture, book.Left, book.Cloth));
    }

    private static void PaintScene(int index) => InBothScripts(100 + index, Scenes[index].Paint, (picture, twin) =>
        Save(Encoded(picture, SKEncodedImageFormat.Webp), $"sprites/Scenes/{Scenes[index].Name}{twin}.webp"));

    /// <summary>
    /// Paints a picture with its marks in the traditional script and, where the simplified writes one of them otherwise,
    /// paints its twin from the same seed.
    /// </summary>
    /// <param name="save">Takes the picture and what its name ends in: nothing, or the twin's ending.</param>
    private static void InBothScripts(int seed, Action<Painting> paint, Action<SKImage, string> save)
    {
        foreach (var script in (Script[])[Script.Traditional, Script.Simplified])
        {
            using var painting = new Painting(seed, script);
            paint(painting);
            using (var picture = painting.Dry())
                save(picture, script == Script.Simplified ? SimplifiedTwins.Ending : "");

            if (!painting.NeedsTwin)
                return;
        }
    }

    private static void SaveSprite(SKImage picture, string resourcePath)
    {
        using (picture)
            Save(Encoded(picture, SKEncodedImageFormat.Webp), $"sprites/{resourcePath}.webp");
    }

    private static byte[] Encoded(SKImage picture, SKEncodedImageFormat format)
    {
        using var data = picture.Encode(format, Quality);
        return data.ToArray();
    }

    private static void Save(byte[] bytes, string asset) => File.WriteAllBytes(AssetFile.Prepare(asset), bytes);
}
