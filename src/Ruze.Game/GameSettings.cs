using System.Text.Json;
using Ruze.Files;

namespace Ruze.Game;

/// <summary>The "client" object of settings.json in the data folder. Every entry may be left out.</summary>
public sealed record GameSettings
{
    public const string FileName = PlayedFolder.Settings;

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

    /// <summary>The game server to play on. Empty stands for the built-in one.</summary>
    public string ServerUrl { get; init; } = "";

    /// <summary>Typed as a new name or an account id, it switches the administrator flag. Empty turns that off.</summary>
    public string AdminPassPhrase { get; init; } = "";

    /// <summary>
    /// With the developer's profile, an account id that begins with this skips the tutorial. Empty turns that off.
    /// </summary>
    public string TutorialSkipPrefix { get; init; } = "";

    // The web pages: the name of a bundled page, or an http or https address for the system browser.
    public string AgreementPageUrl { get; init; } = "agreement";
    public string PrivacyPageUrl { get; init; } = "privacy";
    public string QuestionnairePageUrl { get; init; } = "questionnaire";

    // The game's page in a store, and its forum. The settings panel has a button for each that is not empty.
    public string StorePageUrl { get; init; } = "";
    public string ForumUrl { get; init; } = "";

    // What a store's account service is started with. The built-in stand-in needs none of it.
    public string StoreClientId { get; init; } = "";
    public string StoreClientToken { get; init; } = "";
    public string StoreServerUrl { get; init; } = "";

    /// <summary>A service that tells the device's public address. Empty: none is asked.</summary>
    public string AddressLookupUrl { get; init; } = "";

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
            throw new InvalidDataException(
                $"{file} is broken at line {error.LineNumber + 1} ({error.Path}): mend or delete it.", error);
        }
    }

    private sealed record Content(GameSettings? Client = null);
}
