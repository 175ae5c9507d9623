namespace Ruze.Game.Framework.Bundles;

/// <summary>Writes a list of bundle versions into the preferences, as the newest set.</summary>
public sealed class Dev_LocalVersionWritter : Component
{
    public string LocalVersionSet { get; set; } = "";

    public List<BundleVersion> BundleVersionsList { get; set; } = [];

    protected override void OnStart()
    {
        string versions = string.Join('\n', BundleVersionsList.Select(entry => $"{entry.BundleName}:{entry.Version}"));
        Preferences.SetString("NewestVersion", LocalVersionSet);
        Preferences.SetString(LocalVersionSet, versions);
        Debuger.Log(versions);
    }
}
