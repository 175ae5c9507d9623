using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits;

/// <summary>Anyone who sits for a portrait.</summary>
/// <param name="Key">The portrait key that the tables use.</param>
/// <param name="Ground">The colour behind the head and the card.</param>
internal abstract record Subject(string Key, SKColor Ground)
{
    /// <summary>Main cloth, accent and metal.</summary>
    public (SKColor Main, SKColor Accent, SKColor Metal) Wears { get; init; }
    public SKColor Skin { get; init; } = Peach;
    public SKColor Locks { get; init; } = Hair;

    public Livery Livery => new(Wears.Main, Wears.Accent, Wears.Metal, Skin, Locks);

    /// <param name="canvas">Its origin lies between the eyes.</param>
    /// <param name="bust">Leaves out whatever would only clutter a small picture of the head.</param>
    public abstract void Draw(SKCanvas canvas, bool bust);
}
