using System.CommandLine;
using SkiaSharp;

namespace Ruze.Tools.Art.Scenery;

internal sealed class SceneryVerb : IVerb
{
    private static readonly (string Name, Action<Painting> Paint)[] Scenes =
    [
        ("title", Backdrops.Title), ("hub", HomeTown.Paint), ("paper", Backdrops.BarePaper), ("camp", Backdrops.Camp),
        ("market", Backdrops.Market), ("study", Backdrops.Study), ("arena", Backdrops.Arena),
    ];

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
        using var painting = new Painting(number);
        Battlefields.All[number - 1](painting);
        painting.Calm(.4f);
        using var picture = painting.Dry();

        // The portrait bundle, where the battle screen looks for these, holds PNG and JPEG only.
        Save(picture, SKEncodedImageFormat.Jpeg, $"lihuibig/BG{number}.jpg");
        foreach (var (index, volume) in Covers.Volumes.Index().Where(cover => cover.Item.Place == number))
            SaveSprite(Covers.Scroll(picture, volume.Left), $"Covers/volume{index + 1}");

        foreach (var (index, book) in Covers.Books.Index().Where(cover => cover.Item.Place == number))
            SaveSprite(Covers.Book(picture, book.Left, book.Cloth), $"Covers/book{index + 1}");
    }

    private static void PaintScene(int index)
    {
        using var painting = new Painting(100 + index);
        Scenes[index].Paint(painting);
        SaveSprite(painting.Dry(), $"Scenes/{Scenes[index].Name}");
    }

    private static void SaveSprite(SKImage picture, string resourcePath)
    {
        using (picture)
            Save(picture, SKEncodedImageFormat.Webp, $"sprites/{resourcePath}.webp");
    }

    private static void Save(SKImage picture, SKEncodedImageFormat format, string asset)
    {
        using var data = picture.Encode(format, 93);
        File.WriteAllBytes(AssetFile.Prepare(asset), data.ToArray());
    }
}
