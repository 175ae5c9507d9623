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

    /// <summary>Each painted picture: the asset it ships as, its seed and its brushwork.</summary>
    public static IEnumerable<(string Asset, int Seed, Action<Painting> Paint)> Pictures() =>
        Battlefields.All.Select((paint, index) => ($"lihuibig/BG{index + 1}.jpg", index + 1, paint))
            .Concat(Scenes.Select((scene, index) => ($"sprites/Scenes/{scene.Name}.webp", 100 + index, scene.Paint)));

    /// <summary>The numbers of the battlefields, from 1.</summary>
    public static IEnumerable<int> BattlefieldNumbers => Enumerable.Range(1, Battlefields.All.Length);

    /// <summary>The asset of a picture's twin, which the game shows in the simplified script.</summary>
    public static string TwinOf(string asset) => Path.ChangeExtension(asset, null) + SimplifiedTwins.Ending + Path.GetExtension(asset);

    public Command Build()
    {
        var command = new Command("scenery", "Paints the battlefields, scenes, covers and title lettering into assets/.");
        command.SetAction(_ =>
        {
            Parallel.For(0, Battlefields.All.Length, i => PaintBattlefield(i + 1, (picture, twin, covers) =>
            {
                // The portrait bundle, where the battle screen looks for these, holds PNG and JPEG only.
                Save(Encoded(picture, SKEncodedImageFormat.Jpeg), $"lihuibig/BG{i + 1}{twin}.jpg");
                foreach (var (asset, bytes) in covers)
                    Save(bytes, asset);
            }));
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

    /// <summary>
    /// Paints a battlefield, and its twin where the simplified script writes one of its marks otherwise, and cuts its covers
    /// from each. A cover is a detail of the battlefield, and needs a twin only where a mark lies within it: the twin comes
    /// with those covers alone whose cut differs from the traditional one.
    /// </summary>
    /// <param name="take">Takes the picture, what its name ends in, and the covers that ship beside it, by asset.</param>
    public static void PaintBattlefield(int number, Action<SKImage, string, List<(string Asset, byte[] Bytes)>> take)
    {
        Dictionary<string, byte[]> traditional = [];
        InBothScripts(number, painting =>
        {
            Battlefields.All[number - 1](painting);
            painting.Calm(.4f);
        }, (picture, twin) =>
        {
            List<(string, byte[])> covers = [];
            foreach (var (path, cut) in CoverCuts(number))
            {
                using var cover = cut(picture);
                byte[] bytes = Encoded(cover, SKEncodedImageFormat.Webp);
                if (twin.Length == 0)
                    traditional[path] = bytes;
                if (twin.Length == 0 || !bytes.AsSpan().SequenceEqual(traditional[path]))
                    covers.Add(($"sprites/{path}{twin}.webp", bytes));
            }

            take(picture, twin, covers);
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
