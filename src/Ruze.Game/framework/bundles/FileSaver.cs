using Ruze.Files;

namespace Ruze.Game.Framework.Bundles;

public static class FileSaver
{
    /// <summary>
    /// Writes beside the file and then swaps, so that the old bundle survives any failure. A failure is only logged.
    /// </summary>
    public static void SaveAssetsBundle(byte[] data, string path)
    {
        try
        {
            // A bare file name has no folder to make: it lies in the working folder.
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
                Directory.CreateDirectory(folder);
            WholeFile.Write(path, data);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"Failed To Save Data to: {path.Replace('/', '\\')}");
            Log.Warning($"Error: {error.Message}");
        }
    }
}
