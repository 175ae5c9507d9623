namespace Ruze.Game.Data;

/// <summary>The table between the scripts that ships inside the game. The tools make it from the game's own texts.</summary>
public static class ShippedScripts
{
    public const string ResourceName = "ScriptTable.tsv";

    private static readonly Lazy<ScriptTable> Shipped = new(Read);

    public static ScriptTable Table => Shipped.Value;

    /// <summary>Reads the table on another thread, so that the first frame need not wait for all of it.</summary>
    public static Task ReadAhead() => Task.Run(() => Shipped.Value);

    private static ScriptTable Read()
    {
        using var stream = typeof(ShippedScripts).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The game was built without {ResourceName}.");
        using var reader = new StreamReader(stream);
        return ScriptTable.Parse(reader.ReadToEnd());
    }
}
