using Ruze.Files;

namespace Ruze.Game.Framework.Bundles;

/// <summary>Where bundles lie, on the web server and on this device. Names must be plain file names.</summary>
public sealed class PathCreator : SceneSingleton<PathCreator>
{
    /// <summary>A folder of its own in the player's data folder, so that no bundle can take the place of a save.</summary>
    public string LocalFilePath { get; } = Path.Combine(GameApp.Options.DataFolder, PlayedFolder.Bundles);

    public string LocalManifestPath => LocalFilePath;

    private static string Server => GameApp.Settings.BundleServer;

    private static string BundleFolder => $"{Server}/AssetBundles";

    private static string ConfigFolder => $"{Server}/ServeConfig";

    public static bool IsPlainName(string name) =>
        name.Trim('.', ' ').Length > 0 && name.IndexOfAny(['/', '\\', ':', .. Path.GetInvalidFileNameChars()]) < 0;

    public string GetManifestPath(string manifestName, string manifestVersion) =>
        $"{LocalManifestPath}/{Plain(manifestVersion)}/{Plain(manifestName)}";

    public string GetMainManifestPath(string version) => throw new NotImplementedException("Bundles have no main manifest.");

    public string GetServeConfigPath(string version) => $"{ConfigFolder}/{Uri.EscapeDataString(Plain(version))}.html";

    public string GetServeBundlePath(string bundleName) => $"{BundleFolder}/{Uri.EscapeDataString(Plain(bundleName))}";

    public string GetLocalBundlePath(string bundleName, bool withFtp) =>
        $"{(withFtp ? "file:/" : "")}{LocalFilePath}/{Plain(bundleName)}";

    protected override void OnCreate()
    {
        base.OnCreate();
        Debuger.Log(string.Join('\n', Server, $"{Server}/ServeVersion.html", BundleFolder, ConfigFolder, LocalFilePath));
    }

    private static string Plain(string name) =>
        IsPlainName(name) ? name : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
}
