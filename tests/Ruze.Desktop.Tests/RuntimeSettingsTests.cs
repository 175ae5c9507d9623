using System.Runtime;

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

    [Fact]
    public void A_member_called_through_reflection_compiles_nothing_on_the_calling_thread()
    {
        var property = typeof(Holder).GetProperty(nameof(Holder.Number))!;
        var holder = new Holder();
        property.SetValue(holder, 1);
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        for (int number = 2; number < 5; number++)
            property.SetValue(holder, number);

        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        Assert.Equal(4, holder.Number);
    }

    private sealed class Holder
    {
        public int Number { get; set; }
    }
}
