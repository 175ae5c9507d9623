using Ruze.Files;

namespace Ruze.Game.Data;

public static class Constant
{
    /// <summary>The client's version, as the server knows it.</summary>
    public const string Base_VERSION_Android = "2.0.17";

    public const string DatabaseName = PlayedFolder.ClientDatabaseName;

    // The tables of the local database.
    public const string USER = "user";
    public const string USER_TIME = "user_time";
    public const string BASE_URL = "base_url";
    public const string KeyValueDB = "KeyValueDB";
    public const string Update_Versions = "Update_Versions";

    private static readonly PerRun<string> ChosenServer = new(() => "");

    /// <summary>
    /// What request paths are appended to. Until it is set to something else it is the server in use, and empty while
    /// that is still starting (wait for <see cref="GameOptions.ServerUrl"/>).
    /// </summary>
    public static string base_url
    {
        get => ChosenServer.Value.Length > 0 || !GameApp.Options.ServerUrl.IsCompletedSuccessfully
            ? ChosenServer.Value
            : GameApp.Options.ServerUrl.Result;
        set => ChosenServer.Value = value;
    }
}
