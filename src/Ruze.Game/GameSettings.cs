using System.Text.Json;

namespace Ruze.Game;

/// <summary>The "client" object of settings.json in the data folder. Every entry may be left out.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The debug console's five game servers. A missing or empty one stands for the server in use.</summary>
    public IReadOnlyList<string> ServerAddresses { get; init; } = [];

    /// <summary>The web server that bundles are downloaded from.</summary>
    public string BundleServer { get; init; } = "";

    /// <summary>The sixteen characters of the cipher helpers' key.</summary>
    public string CipherKey { get; init; } = "";

    /// <summary>Typed as a new name, it switches the administrator flag. Empty turns that off.</summary>
    public string PassPhrase { get; init; } = "";

    /// <exception cref="InvalidDataException">The file is there but can't be understood.</exception>
    public static GameSettings Read(string dataFolder)
    {
        string file = Path.Combine(dataFolder, FileName);
        try
        {
            var content = File.Exists(file) ? JsonSerializer.Deserialize<Content>(File.ReadAllText(file), Format) : null;
            return content?.Client ?? new GameSettings();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file} is broken at line {error.LineNumber + 1} ({error.Path}): mend or delete it.", error);
        }
    }

    private sealed record Content(GameSettings? Client = null);
}
