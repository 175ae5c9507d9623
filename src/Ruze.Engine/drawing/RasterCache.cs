using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>Rasterised sprites, bounded in bytes; those not drawn for longest go first.</summary>
internal static class RasterCache
{
    private const long SmallestBudget = 40L << 20;

    /// <summary>The budget grows with the largest picture, so that a 4K window can hold one screen's worth.</summary>
    private const int LargestPicturesKept = 5;

    private static readonly Dictionary<(Sprite, SKSizeI), LinkedListNode<Entry>> Entries = [];
    private static readonly LinkedList<Entry> ByLastUse = [];
    private static long budget = SmallestBudget;
    private static long bytes;

    public static SKImage Get(Sprite sprite, SKSizeI size)
    {
        if (Entries.TryGetValue((sprite, size), out var link))
            ByLastUse.Remove(link);
        else
            link = Add(sprite, size);

        ByLastUse.AddLast(link);
        return link.Value.Image;
    }

    private static LinkedListNode<Entry> Add(Sprite sprite, SKSizeI size)
    {
        var entry = new Entry(sprite, size, sprite.Rasterise(size));
        budget = Math.Max(budget, entry.Bytes * LargestPicturesKept);
        bytes += entry.Bytes;
        while (bytes > budget && ByLastUse.First is { Value: var oldest })
        {
            ByLastUse.RemoveFirst();
            Entries.Remove((oldest.Sprite, oldest.Size));
            bytes -= oldest.Bytes;
            oldest.Image.Dispose();
        }

        return Entries[(sprite, size)] = new LinkedListNode<Entry>(entry);
    }

    private sealed record Entry(Sprite Sprite, SKSizeI Size, SKImage Image)
    {
        public long Bytes => 4L * Size.Width * Size.Height;
    }
}
