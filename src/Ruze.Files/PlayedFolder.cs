namespace Ruze.Files;

/// <summary>What a data folder keeps once it has been played in, named once for the server and for the game.</summary>
public static class PlayedFolder
{
    public const string SavedGame = "server.db";

    /// <summary>The server's own sign that its folder keeps accounts.</summary>
    public const string Sign = "server.played";

    public const string StoreId = "store-account";

    public const string ClientDatabase = "client.db";

    public const string Keys = "keys";

    /// <summary>The saved game's log, which is never left without it.</summary>
    public const string Log = SavedGame + "-wal";

    /// <summary>What shows, beside the saved game, that the folder has been played in.</summary>
    public static IReadOnlyList<string> Traces { get; } = [Sign, StoreId, ClientDatabase, Keys, Log];

    /// <summary>What has to go away, all of it, before the folder can be started anew.</summary>
    public static string Contents => string.Join(", ", [SavedGame, .. Traces]);
}
