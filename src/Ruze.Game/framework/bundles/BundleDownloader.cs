namespace Ruze.Game.Framework.Bundles;

/// <summary>Downloads bundles into the local folder, one at a time, the newest request first.</summary>
public sealed class BundleDownloader : SceneSingleton<BundleDownloader>
{
    private readonly Stack<BundleVersion> downloadCommands = [];

    /// <summary>No request is left, whether or not each succeeded.</summary>
    public event Action? OnDownloadComplete;

    public bool isDownloading { get; private set; }

    public void AddDownloadBundleCommand(string bundle, string version)
    {
        if (bundle.Length == 0 || version.Length == 0)
            return;

        if (!PathCreator.IsPlainName(bundle))
        {
            Log.Warning($"Not downloading \"{bundle}\": a bundle's name must be a plain file name.");
            return;
        }

        downloadCommands.Push(new BundleVersion(bundle, version));
        if (!isDownloading)
            StartRoutine(DownloadAll());
    }

    /// <summary>The server keeps one version of each bundle, so the version is no part of the address.</summary>
    public IEnumerator<Wait> DownloadAndSaveBundle(string bundleName, string bundleVersion)
    {
        var download = BundleWeb.Fetch(PathCreator.Instance.GetServeBundlePath(bundleName));
        yield return Wait.For(download);

        if (download.Result is { Length: > 0 } bytes)
            FileSaver.SaveAssetsBundle(bytes, PathCreator.Instance.GetLocalBundlePath(bundleName, withFtp: false));
    }

    public IEnumerator<Wait> DownloadAndSaveManifest(string manifestName, string manifestVersion) =>
        DownloadAndSaveBundle(manifestName, manifestVersion);

    protected override void OnDisable()
    {
        StopAllRoutines();
        isDownloading = false;
    }

    private IEnumerator<Wait> DownloadAll()
    {
        isDownloading = true;
        while (downloadCommands.TryPop(out var command))
            yield return Wait.For(DownloadAndSaveBundle(command.BundleName, command.Version));

        isDownloading = false;
        OnDownloadComplete?.Invoke();
    }
}
