using System.Diagnostics;
using System.Text.Json;
using Ruze.Harness;

namespace Ruze.Tools.Kills;

/// <summary>Starts a <see cref="VictimVerb"/> and kills it outright.</summary>
internal static class Victim
{
    /// <summary>Only a hang should ever take this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <returns>Its requests, of which only the last can be unanswered.</returns>
    public static List<Exchange> Run(string folder, DateTimeOffset now, int seed, bool isVeteran, Moment moment)
    {
        string[] arguments = [typeof(Victim).Assembly.Location, VictimVerb.Name, folder, $"{now:O}", $"{seed}", $"{isVeteran}"];
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        using var watchdog = new Timer(_ => process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        var errors = process.StandardError.ReadToEndAsync();

        List<Exchange> told = [];
        while (!moment.IsReachedBy(told) && process.StandardOutput.ReadLine() is { } line)
            Note(told, line);

        // The rest is read meanwhile, or a full pipe would hold the game still.
        var rest = process.StandardOutput.ReadToEndAsync();
        Pause(moment.Delay);
        process.Kill();
        process.WaitForExit();
        if (!moment.IsReachedBy(told) || errors.Result != "")
            throw new PlayException($"The game stopped by itself after {told.Count} requests. {errors.Result}");

        // What follows the last line end was cut short by the kill.
        foreach (string line in rest.Result.Split('\n')[..^1])
            Note(told, line);
        return told;
    }

    private static void Note(List<Exchange> told, string line)
    {
        var exchange = JsonSerializer.Deserialize<Exchange>(line)!;
        if (exchange.Status is null)
            told.Add(exchange);
        else
            told[^1] = exchange;
    }

    /// <summary>A commit takes less than the millisecond by which a thread can sleep.</summary>
    private static void Pause(TimeSpan delay)
    {
        var waited = Stopwatch.StartNew();
        Thread.Sleep((int)delay.TotalMilliseconds);
        while (waited.Elapsed < delay)
            Thread.SpinWait(100);
    }
}
