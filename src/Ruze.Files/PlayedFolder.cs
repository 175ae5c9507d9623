namespace Ruze.Files;

/// <summary>
/// Every name that the game, its server and their databases write into the data folder, named here once for all of
/// them: what shows that the folder has been played in, and what has to go before it can be started anew.
/// </summary>
public static class PlayedFolder
{
    public const string SavedGame = "server.db";

    /// <summary>The saved game's log, which is never left without it.</summary>
    public const string Log = SavedGame + "-wal";

    /// <summary>The index of the saved game's log, which stays beside it.</summary>
    public const string LogIndex = SavedGame + "-shm";

    /// <summary>The server's own sign that its folder keeps accounts.</summary>
    public const string Sign = "server.played";

    /// <summary>Held by the running server, so that a second one stays out.</summary>
    public const string ServerLock = "server.lock";

    /// <summary>Made and deleted at the start to see that the disk has room; a kill may leave it.</summary>
    public const string ServerProbe = "server.probe";

    /// <summary>The codes of account transfers, which a real server would send by text message.</summary>
    public const string TransferOutbox = "sms-outbox.txt";

    public const string StoreId = "store-account";

    public const string StoreIdCopy = StoreId + ".copy";

    /// <summary>The game's own database, named without its ending where the game opens it.</summary>
    public const string ClientDatabaseName = "client";

    public const string ClientDatabase = ClientDatabaseName + ".db";

    /// <summary>What the game's database writes while a change is under way, and leaves behind a crash.</summary>
    public const string ClientJournal = ClientDatabase + "-journal";

    /// <summary>The keys of the stored login and of the transfer codes.</summary>
    public const string Keys = "keys";

    public const string Preferences = "preferences.json";

    /// <summary>The player's own settings, which the game only reads.</summary>
    public const string Settings = "settings.json";

    public const string GameLog = "ruze.log";

    /// <summary>The log that a full one was moved to.</summary>
    public const string OlderGameLog = "ruze.old.log";

    /// <summary>Held by the running game, so that a second one stays out.</summary>
    public const string GameLock = "ruze.lock";

    /// <summary>Bundles fetched from a bundle server, where the settings name one.</summary>
    public const string Bundles = "bundles";

    /// <summary>What shows, beside the saved game, that the folder has been played in.</summary>
    public static IReadOnlyList<string> Traces { get; } = [Sign, StoreId, StoreIdCopy, ClientDatabase, Keys, Log];

    /// <summary>Everything that the folder keeps, which has to go away, all of it, before it can be started anew.</summary>
    public static IReadOnlyList<string> Kept { get; } =
    [
        SavedGame, Log, LogIndex, Sign, ServerLock, ServerProbe, TransferOutbox, StoreId, StoreIdCopy, ClientDatabase,
        ClientJournal, Keys, Preferences, Settings, GameLog, OlderGameLog, GameLock, Bundles,
    ];

    /// <summary>The names of <see cref="Kept"/>, for a notice.</summary>
    public static string Contents => string.Join(", ", Kept);
}
