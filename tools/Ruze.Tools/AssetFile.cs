namespace Ruze.Tools;

internal static class AssetFile
{
    /// <summary>The full path of a file below assets/ that is about to be written; its folder exists afterwards.</summary>
    public static string Prepare(string asset)
    {
        string file = Repo.PathTo("assets", asset);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
