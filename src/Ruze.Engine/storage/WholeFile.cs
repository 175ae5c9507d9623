namespace Ruze.Engine.Storage;

public static class WholeFile
{
    /// <summary>Writes a draft, flushes it and swaps it in: a kill at any moment leaves the old file or the new one.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
