using Ruze.Desktop.Tests;

/// <summary>The runtime calls this, by name and outside any namespace, where DOTNET_STARTUP_HOOKS leads here.</summary>
internal static class StartupHook
{
    public static void Initialize() => new Thread(Lookout.Serve) { IsBackground = true }.Start();
}
