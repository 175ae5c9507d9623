/*
 * Shares loaded bundles among callers and hands out objects from them. A request runs through
 * Hold, which waits for a load under way or starts one with LoadManager. LoadManager raises
 * OnloadComplete when a load ends, Register then enters the bundle in HeldedBundles, and only
 * after that does the waiting request go on and look it up. A bundle missing from HeldedBundles at
 * that point means that the load failed.
 */
namespace Ruze.Game.Framework.Bundles;

/// <summary>A loaded bundle, and how many objects were taken from it.</summary>
public sealed class BundleUseageInfo(Bundle bundle)
{
    public Bundle heldassetBundle => bundle;

    public int UseTime { get; set; }
}

/// <summary>Holds the loaded bundles for the whole run, and loads each only once however many ask for it.</summary>
public sealed class BundleManager : SceneSingleton<BundleManager>
{
    private const string AtlasBundle = "skin_beach";
    private const string AtlasObject = "skin_Atlas";

    private readonly Dictionary<string, Routine> HeldedBundlesWait = [];
    /// <summary>
    /// Keyed by the AtlasPathAndName that callers pass; only atlases that were found are entered.
    /// </summary>
    private readonly Dictionary<string, Atlas> Atlas_res = [];

    public LoadAssetsBundleManager LoadManager { get; private set; } = null!;

    public Dictionary<string, BundleUseageInfo> HeldedBundles { get; } = [];

    /// <summary>
    /// Null and an empty list both count as loaded, since there is nothing to wait for.
    /// </summary>
    public bool AllDependenceLoaded(IEnumerable<string>? names) => names?.All(HeldedBundles.ContainsKey) ?? true;

    public void AddLoadDependenciesCommand(IEnumerable<string>? names)
    {
        // Starts the loads without waiting for them; AllDependenceLoaded tells when they have been
        // registered.
        foreach (string name in names?.Where(name => !HeldedBundles.ContainsKey(name)) ?? [])
            LoadManager.LoadFile(name);
    }

    /// <summary>
    /// Calls <paramref name="GetAction"/> with the object, if there is one. It ends also when the bundle won't load.
    /// </summary>
    public IEnumerator<Wait> GetObjectFromBundle<T>(string bundleName, string objectName, Action<T>? GetAction) where T : class
    {
        yield return Wait.For(Hold(bundleName));
        if (!HeldedBundles.TryGetValue(bundleName, out var held))
            yield break;

        // Counted before the lookup, so a request for an object the bundle lacks counts too.
        held.UseTime++;
        if (held.heldassetBundle.Load<T>(objectName) is { } asset)
            GetAction?.Invoke(asset);
    }

    /// <summary>Calls <paramref name="GetAction"/> with a sprite of the skin's atlas, or with none.</summary>
    public IEnumerator<Wait> Get_UI_Sprite_Bandle(string AtlasPathAndName, string spriteName, Action<Sprite?> GetAction)
    {
        // The name is only the cache key: the atlas comes from the two constants whatever is
        // passed. A failed load enters nothing, so the next call tries again.
        if (!Atlas_res.ContainsKey(AtlasPathAndName))
        {
            yield return Wait.For(
                GetObjectFromBundle<Atlas>(AtlasBundle, AtlasObject, loaded => Atlas_res[AtlasPathAndName] = loaded));
            Debuger.Log(Atlas_res.ContainsKey(AtlasPathAndName) ? spriteName : "加载失败图集");
        }

        GetAction(Atlas_res.GetValueOrDefault(AtlasPathAndName)?.GetSprite(spriteName));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadManager = Node.GetOrAdd<LoadAssetsBundleManager>();
        // Subscribed before LoadFile is first called here, so that no finished bundle goes
        // unregistered.
        LoadManager.OnloadComplete += Register;
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy()
    {
        foreach (var held in HeldedBundles.Values)
            held.heldassetBundle.Dispose();
    }

    private IEnumerator<Wait> Hold(string bundleName)
    {
        // A finished routine is passed over, because HeldedBundles alone tells whether its load
        // succeeded.
        if (HeldedBundlesWait.TryGetValue(bundleName, out var underWay) && underWay.IsRunning)
            yield return Wait.For(underWay);

        bool held = HeldedBundles.ContainsKey(bundleName);
        Debuger.Log($"{(held ? "已经加载过" : "没加载过")}{bundleName}");
        // The routine is stored before the wait begins, so a second caller in the meantime joins
        // it.
        if (!held)
            yield return Wait.For(HeldedBundlesWait[bundleName] = LoadManager.LoadFile(bundleName));
    }

    private void Register(Bundle? bundle)
    {
        if (bundle is null)
            return;

        foreach (string asset in bundle.AssetNames)
            Debuger.Log($"-------------------{asset}");
        Debuger.Log(bundle.Name);
        // A name already held keeps its entry, and with it the count in UseTime.
        HeldedBundles.TryAdd(bundle.Name, new BundleUseageInfo(bundle));
    }
}
