using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Ruze.Files;

namespace Ruze.Game.Data.Local;

/// <summary>The one row of the table "user". The token in it is encrypted with a key that only its owner can read.</summary>
public static class LoginStorage
{
    private static readonly string[] Columns = ["accessToken", "attrInfo", "code", "betweenTimestamp", "timestamp"];
    private static readonly string[] Types = ["TEXT", "TEXT", "TEXT", "INTEGER", "INTEGER"];

    /// <summary>Set once the keys are opened, or while they are being opened ahead.</summary>
    private static readonly PerRun<Task<IDataProtector>?> Keys = new(() => null);

    /// <summary>Null when there is none, or none of the expected shape. A token whose key is lost reads as empty.</summary>
    public static StoredLogin? Read() => DBManager.Use(RowIn);

    /// <summary>As <see cref="Read"/>, but tells a database that won't open (false) from one without a login.</summary>
    public static bool TryRead(out StoredLogin? login)
    {
        (bool opened, login) = DBManager.Use(database => (true, RowIn(database)));
        return opened;
    }

    /// <summary>Puts the login in the place of the last one, or changes nothing and returns false.</summary>
    public static bool Replace(StoredLogin login, string attributes) =>
        Hide(login.AccessToken) is { } token
        && DBManager.Use(database =>
            ReplaceRow(database, [token, attributes, login.Code, login.BetweenTimestamp, login.Timestamp]));

    public static bool Update(string accessToken, long serverStamp, long deviceStamp) =>
        Hide(accessToken) is { } token
        && DBManager.Use(database => database.UpdateValues(
            Constant.USER, ["timestamp", "betweenTimestamp", "accessToken"], [serverStamp, deviceStamp, token]) != null);

    /// <summary>Loads the encryption with a throw-away key, so that the frame of the login doesn't have to. Any thread.</summary>
    public static void Rehearse() => new EphemeralDataProtectionProvider().CreateProtector("rehearsal").Protect("");

    /// <summary>
    /// Opens the keys on another thread, where a first login would otherwise make its key during its frame. A failure
    /// here is only reported by the next use, which tries again.
    /// </summary>
    public static void OpenKeysAhead()
    {
        string folder = GameApp.Options.DataFolder;
        Keys.Value ??= Task.Run(() => OpenKeys(folder));
    }

    private static StoredLogin? RowIn(DBManager database) =>
        database.ReadFullTable(Constant.USER) is { } row && row.FieldCount == Columns.Length && row.Read()
        && (row[0], row[2], row[3], row[4]) is (string token, string code, long deviceStamp, long serverStamp)
            ? new StoredLogin(Reveal(token), code, serverStamp, deviceStamp)
            : null;

    private static bool ReplaceRow(DBManager database, object?[] row)
    {
        database.ExecuteQuery("BEGIN");
        database.CreateTable(Constant.USER, Columns, Types);
        return database.DeleteAll(Constant.USER) != null
            && database.InsertValues(Constant.USER, row) != null
            && database.ExecuteQuery("COMMIT") != null;
    }

    /// <summary>Waits for keys that are being opened ahead, so that no key is left half written when the game ends.</summary>
    public static void FinishOpeningKeys()
    {
        if (Keys.Value is { IsCompleted: false } opening)
            Task.WaitAny(opening);
    }

    private static IDataProtector OpenKeys(string dataFolder)
    {
        var folder = OwnerOnly.EnsureFolder(Path.Combine(dataFolder, PlayedFolder.Keys));
        var keys = DataProtectionProvider.Create(folder, setup => setup.SetApplicationName("Ruze")).CreateProtector("accessToken");

        // The key ring is read, or its first key made and written, at the first use.
        keys.Protect("");
        return keys;
    }

    /// <summary>Waits for keys opened ahead, if need be. Keys that failed to open are forgotten.</summary>
    private static IDataProtector OpenedKeys()
    {
        var opening = Keys.Value ?? Task.FromResult(OpenKeys(GameApp.Options.DataFolder));
        try
        {
            return opening.GetAwaiter().GetResult();
        }
        finally
        {
            Keys.Value = opening.IsCompletedSuccessfully ? opening : null;
        }
    }

    private static string? Hide(string token) => Attempt(protector => protector.Protect(token));

    private static string Reveal(string hidden) => Attempt(protector => protector.Unprotect(hidden)) ?? "";

    private static string? Attempt(Func<IDataProtector, string> work)
    {
        try
        {
            return work(OpenedKeys());
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The key of the stored login can't be used: {error.Message}");
            return null;
        }
    }
}
