using Ruze.Harness;

namespace Ruze.Tools.Shots;

/// <summary>Writes pictures of the running game into one folder, and notes what is wrong in them.</summary>
internal sealed class Camera(DirectoryInfo folder, int height) : IDisposable
{
    private readonly MissingAssets missing = new();
    private readonly HashSet<string> reported = [];

    public int Count { get; private set; }

    public List<string> Faults { get; } = [];

    public void Follow(IShotSeries series)
    {
        string name = series.GetType().Name;
        try
        {
            series.Take(this);
        }
        catch (Exception exception)
        {
            Faults.Add($"{name}: {exception}");
        }

        Faults.AddRange(missing.Take().Select(complaint => $"{name}: {complaint}"));
    }

    public void Shoot(TestGame game, string name)
    {
        FindsFault(name);
        Save(game, name);
    }

    /// <summary>Taps through to a screen and photographs it at rest.</summary>
    public void Shoot(TestGame game, string name, params IEnumerable<string> taps)
    {
        game.TapThrough(taps);
        Shoot(game, name);
    }

    /// <summary>Measures the texts that show, and takes a picture only if one of them does not fit, mixes the scripts or is badly broken.</summary>
    public void Inspect(TestGame game, string name)
    {
        if (FindsFault(name))
            Save(game, name);
    }

    public void Dispose() => missing.Dispose();

    private bool FindsFault(string picture)
    {
        var fresh = TextFit.Faults().Concat(ButtonClearance.Faults()).Concat(MixedScripts.Faults()).Concat(LineSeams.Faults())
            .Where(reported.Add).ToList();
        Faults.AddRange(fresh.Select(fault => $"{picture}: {fault}"));
        return fresh.Count > 0;
    }

    private void Save(TestGame game, string name)
    {
        game.SaveScreenshot(Path.Combine(folder.FullName, $"{name}.png"), height * 16 / 9, height);
        Count++;
    }
}
