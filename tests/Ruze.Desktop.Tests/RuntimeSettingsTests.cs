namespace Ruze.Desktop.Tests;

/// <summary>The runtime passes over a setting that it doesn't read without a word, so each one is checked here.</summary>
public sealed class RuntimeSettingsTests
{
    private static object? sink;

    [Fact]
    public void The_first_generation_is_collected_after_about_a_megabyte()
    {
        const int Megabytes = 32;
        int before = GC.CollectionCount(0);
        for (int kilobytes = 0; kilobytes < Megabytes * 1024; kilobytes++)
            sink = new byte[1000];

        // By default this many megabytes would fit in the first generation once or twice.
        Assert.InRange(GC.CollectionCount(0) - before, Megabytes / 4, int.MaxValue);
        GC.KeepAlive(sink);
    }
}
