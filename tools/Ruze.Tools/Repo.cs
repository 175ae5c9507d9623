namespace Ruze.Tools;

/// <summary>The source tree that the tools were built from; the makers write into it.</summary>
internal static class Repo
{
    private static readonly Lazy<string> Root = new(FindRoot);

    public static string PathTo(params string[] parts) => Path.Combine([Root.Value, .. parts]);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Ruze.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("Run the tools from a checkout: no Ruze.slnx lies above them.");
    }
}
