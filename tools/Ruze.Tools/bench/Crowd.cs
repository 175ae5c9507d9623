/*
 * Measures a crowded screen first at rest and then in motion. Take builds the scene once and
 * yields its figures one by one, so the order of its statements is the order of the measurements:
 * the sprites start to move only after the still screen has been measured. The game lives until
 * the caller has finished with the figures.
 */
using System.Numerics;
using Ruze.Engine.Core;
using Ruze.Engine.Drawing;
using Ruze.Engine.Scene;
using Ruze.Engine.Tweens;
using Ruze.Engine.Widgets;
using Ruze.Harness;

namespace Ruze.Tools.Bench;

/// <summary>More than any screen of the game shows at once: a landscape, 250 sprites and 50 labels.</summary>
internal sealed class Crowd : IMeasurement
{
    private static readonly string[] Faces = ["liubei", "guanyu", "zhangfei", "zhaoyun", "caocao", "dianwei", "sunquan", "lvbu"];

    public IEnumerable<Figure> Take(Rig rig)
    {
        using var game = TestGame.Bare();
        new Node("Landscape").Stretched().With(new Image { Sprite = Sprite.Load("Scenes/hub") }).Under(Stage.Screen);
        // ToList creates the sprites here. Left lazy, they would be missing from the still screen
        // and appear only in the loop that moves them.
        var sprites = Enumerable.Range(0, 250).Select(AddSprite).ToList();
        for (int number = 0; number < 50; number++)
            AddLabel(number);
        yield return new Figure("a still screen", rig.ProcessorUse(), AtMost: 3);

        foreach (var sprite in sprites)
            sprite.LocalMoveTo(Anywhere(), Chance.Visuals.Range(2f, 4f)).Looped(-1, LoopType.Yoyo);
        yield return new Figure("250 moving sprites and 50 labels", rig.FrameCost(), AtMost: 4);
        yield return new Figure("allocated in a steady frame", rig.BytesAllocatedInFrame(), AtMost: 1000);
    }

    private static Vector2 Anywhere() => new(Chance.Visuals.Range(-900f, 900f), Chance.Visuals.Range(-480f, 480f));

    private static Node AddSprite(int number)
    {
        var place = Anywhere();
        // The eight faces take turns, so sprite 8 shows the same picture as sprite 0.
        var image = new Image { Sprite = Sprite.Load($"UI_NEW/DiaoLuo/{Faces[number % Faces.Length]}_d") };
        return new Node($"Sprite{number}").At(place.X, place.Y).Sized(96, 96).With(image).Under(Stage.Screen);
    }

    /// <summary>Every other one has the outline that text on a picture needs.</summary>
    private static void AddLabel(int number)
    {
        var place = Anywhere();
        // The number makes the texts differ: label 3 ends in 111. The width is 0 for even numbers
        // and 3 for odd ones, which outlines 25 of the 50 labels.
        var label = new Label { Text = $"關羽 攻擊 {number * 37}", OutlineWidth = number % 2 * 3 };
        new Node($"Label{number}").At(place.X, place.Y).With(label).Under(Stage.Screen);
    }
}
