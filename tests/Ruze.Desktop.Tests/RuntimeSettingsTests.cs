using System.Runtime;
using System.Text.Json.Nodes;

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

    /// <summary>The settings above are those of this test's process; the game must be started with every one of them.</summary>
    [Fact]
    public void The_game_is_started_with_the_settings_checked_here()
    {
        var checkedHere = Settings("Ruze.Desktop.Tests").Where(setting => !setting.Key.StartsWith("MSTest.", StringComparison.Ordinal)
            && !setting.Key.StartsWith("System.CommandLine.", StringComparison.Ordinal));
        var game = Settings("Ruze.Desktop").ToDictionary();

        Assert.All(checkedHere, setting => Assert.Equal(setting.Value, game.GetValueOrDefault(setting.Key)));
    }

    private static IEnumerable<KeyValuePair<string, string?>> Settings(string program) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json")))!
            ["runtimeOptions"]!["configProperties"]!.AsObject().Select(setting => KeyValuePair.Create(setting.Key, setting.Value?.ToJsonString()));

    private sealed class Holder
    {
        public int Number { get; set; }
    }
}
