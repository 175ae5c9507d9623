/*
 * Turns a bundle name into an open bundle, raw bytes or both, as the chosen method asks.
 * LoadBundle works out the address, leaves the work to Load in a background task and waits for it
 * as a routine. It then raises OnloadComplete and, if asked, saves the bytes to the local folder.
 */
namespace Ruze.Game.Framework.Bundles;

public enum BundleLoadMethod
{
    WWW_LoadBundle,
    WWW_LoadBytes,
    WWW_LoadBundleAndBytes,
    File_LoadBundle,

    /// <summary>Loads nothing.</summary>
    File_Bytes,
}

/// <summary>What one load produced.</summary>
public readonly record struct BundleContainer(Bundle? Bundle, byte[]? Bytes);

/// <summary>Opens bundles from the local folder or straight from the web server.</summary>
public sealed class LoadAssetsBundleManager : Component
{
    /// <summary>A load has ended, with its bundle or with none.</summary>
    public event Action<Bundle?>? OnloadComplete;

    /// <summary>
    /// The returned routine can be waited on; it ends after the listeners of OnloadComplete have
    /// run.
    /// </summary>
    public Routine LoadFile(string bundleName)
    {
        Debuger.Log($"======={PathCreator.Instance.GetLocalBundlePath(bundleName, withFtp: false)}");
        Debuger.Log("LoadFile");
        return StartRoutine(LoadBundle(bundleName, BundleLoadMethod.File_LoadBundle, saveBundle: false));
    }

    public IEnumerator<Wait> LoadBundle(string bundleName, BundleLoadMethod method, bool saveBundle)
    {
        string localPath = PathCreator.Instance.GetLocalBundlePath(bundleName, withFtp: false);
        string address =
            method == BundleLoadMethod.File_LoadBundle ? localPath : PathCreator.Instance.GetServeBundlePath(bundleName);
        Debuger.Log(address);
        // Opening a bundle can take long, so it runs on the thread pool while the routine waits.
        var load = Task.Run(() => Load(bundleName, address, method));
        yield return Wait.For(load);

        // Raised with null after a failed load too, so listeners must check.
        OnloadComplete?.Invoke(load.Result.Bundle);
        // Only WWW_LoadBytes and WWW_LoadBundleAndBytes keep the bytes, so saveBundle has no
        // effect with the other methods.
        if (saveBundle && load.Result.Bytes is { Length: > 0 } bytes)
            FileSaver.SaveAssetsBundle(bytes, localPath);
    }

    protected override void OnDisable() => StopAllRoutines();

    private static async Task<BundleContainer> Load(string name, string address, BundleLoadMethod method)
    {
        try
        {
            if (method == BundleLoadMethod.File_LoadBundle)
                return new BundleContainer(Bundle.Open(address), null);

            // File_Bytes is tested first, so it returns before anything is fetched.
            if (method == BundleLoadMethod.File_Bytes || await BundleWeb.Fetch(address) is not { } bytes)
                return default;

            return new BundleContainer(
                method == BundleLoadMethod.WWW_LoadBytes ? null : Bundle.FromBytes(name, bytes),
                method == BundleLoadMethod.WWW_LoadBundle ? null : bytes);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not open the bundle {address}: {error.Message}");
            return default;
        }
    }
}
