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
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            WholeFile.Write(path, data);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Failed To Save Data to: {path.Replace('/', '\\')}");
            Log.Warning($"Error: {error.Message}");
        }
    }
}
