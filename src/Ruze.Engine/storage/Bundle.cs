using System.IO.Compression;

namespace Ruze.Engine.Storage;

/// <summary>A zip archive of pictures and sounds, looked up by name without regard to case.</summary>
public sealed class Bundle : IDisposable
{
    private readonly Func<ZipArchive> open;
    private readonly ZipArchive archive;
    private readonly Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.OrdinalIgnoreCase);

    private Bundle(string name, Func<ZipArchive> open)
    {
        Name = name;
        this.open = open;
        archive = open();
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
            entries[entry.FullName] = entry;
    }

    public string Name { get; }

    /// <summary>The file names in the bundle, with their endings.</summary>
    public IEnumerable<string> AssetNames => entries.Keys;

    /// <exception cref="IOException">The file is missing or can't be read.</exception>
    /// <exception cref="InvalidDataException">It is no bundle.</exception>
    public static Bundle Open(string file) => new(Path.GetFileName(file), () => ZipFile.OpenRead(file));

    /// <exception cref="InvalidDataException">The bytes are no bundle.</exception>
    public static Bundle FromBytes(string name, byte[] bytes) => new(name, () => new ZipArchive(new MemoryStream(bytes)));

    public byte[]? LoadBytes(string fileName) => entries.TryGetValue(fileName, out var entry) ? Unpack(entry) : null;

    /// <summary>Always the same object for one name, so that its rasters are made once.</summary>
    public Sprite? LoadSprite(string fileName)
    {
        if (sprites.TryGetValue(fileName, out var sprite) || !entries.TryGetValue(fileName, out var entry))
            return sprite;

        using var header = entry.Open();
        return sprites[fileName] = new Sprite(Path.ChangeExtension(fileName, null), header, () => UnpackApart(entry.FullName));
    }

    /// <summary>The clip of that name, given without its ending.</summary>
    public SoundClip? LoadSound(string name) => LoadBytes($"{name}.ogg") is { } bytes ? new SoundClip(name, bytes) : null;

    /// <summary>The sprite, sound, atlas or bytes of that name.</summary>
    public T? Load<T>(string name) where T : class => typeof(T).Name switch
    {
        nameof(Sprite) => LoadSprite(name) as T,
        nameof(SoundClip) => LoadSound(name) as T,
        nameof(Atlas) when AssetNames.Any(asset => asset.StartsWith($"{name}/", StringComparison.OrdinalIgnoreCase)) =>
            new Atlas(this, name) as T,
        _ => LoadBytes(name) as T,
    };

    public void Dispose() => archive.Dispose();

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        byte[] bytes = new byte[entry.Length];
        packed.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>An archive serves one thread only, and a sprite may outlive its bundle.</summary>
    private byte[] UnpackApart(string fileName)
    {
        using var own = open();
        return Unpack(own.GetEntry(fileName) ?? throw new InvalidDataException($"\"{fileName}\" has gone from {Name}."));
    }
}
