namespace Ruze.Files;

public static class WholeFile
{
    /// <summary>Writes a draft, flushes it and swaps it in: a kill at any moment leaves the old file or the new one.</summary>
    /// <exception cref="ArgumentException">The path names no file; nothing is written.</exception>
    /// <exception cref="IOException">The file can't be written; it was left as it was, and the draft removed.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        // Else the draft would be made before the swap found that there is nothing to swap it into.
        if (Path.GetFileName(path).Length == 0)
            throw new ArgumentException($"\"{path}\" names no file.", nameof(path));

        // A draft that a killed write left behind would keep its own mode, which may be open to others, through the swap.
        string draft = path + ".new";
        File.Delete(draft);
        try
        {
            using (var stream = OwnerOnly.Open(draft, FileMode.Create))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk or a folder in the file's place leaves nothing of the try behind.
            Discard(draft);
            throw;
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The draft is named after the file, so the next write replaces it.
        }
    }
}
