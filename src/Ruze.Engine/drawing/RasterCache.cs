using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>Rasterised sprites, bounded in bytes; those not drawn for longest go first.</summary>
internal sealed class RasterCache(LetGoTextures? letGo = null) : IDisposable
{
    /// <summary>A cache of rasters in main memory needs no ledger: dropping its pictures only disposes them.</summary>
    private readonly LetGoTextures letGo = letGo ?? new();
    private readonly Dictionary<(Sprite, SKSizeI), LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> byLastUse = [];
    private readonly Dictionary<Sprite, Entry> newest = [];
    private long bytes;

    public SKImage? Find(Sprite sprite, SKSizeI size)
    {
        if (!entries.TryGetValue((sprite, size), out var link))
            return null;

        byLastUse.Remove(link);
        byLastUse.AddLast(link);
        return link.Value.Image;
    }

    public SKImage? FindAtAnySize(Sprite sprite) => newest.GetValueOrDefault(sprite)?.Image;

    public SKImage Add(Sprite sprite, SKSizeI size, SKImage image)
    {
        var entry = newest[sprite] = new Entry(sprite, size, image);
        entries.Add((sprite, size), byLastUse.AddLast(entry));
        bytes += entry.Bytes;
        return image;
    }

    /// <summary>
    /// Gets down to the budget, which those that are <paramref name="needed"/> don't count against: they are kept whatever
    /// they take, and a stage full of large pictures must not leave no room at all for those that come and go.
    /// </summary>
    public void Trim(long budget, IEnumerable<SKImage?> needed)
    {
        if (bytes <= budget)
            return;

        var kept = needed.ToHashSet();
        long spare = bytes - byLastUse.Where(entry => kept.Contains(entry.Image)).Sum(entry => entry.Bytes);
        for (var link = byLastUse.First; link != null && spare > budget;)
        {
            (var oldest, link) = (link, link.Next);
            if (!kept.Contains(oldest.Value.Image))
            {
                spare -= oldest.Value.Bytes;
                Remove(oldest);
            }
        }
    }

    public void Dispose() => Trim(0, []);

    private void Remove(LinkedListNode<Entry> link)
    {
        var entry = link.Value;
        byLastUse.Remove(link);
        entries.Remove((entry.Sprite, entry.Size));
        if (newest.GetValueOrDefault(entry.Sprite) == entry)
            newest.Remove(entry.Sprite);
        bytes -= entry.Bytes;
        letGo.Drop(entry.Image);
    }

    private sealed record Entry(Sprite Sprite, SKSizeI Size, SKImage Image)
    {
        public long Bytes => 4L * Size.Width * Size.Height;
    }
}
