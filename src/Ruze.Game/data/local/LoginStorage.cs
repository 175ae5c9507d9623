using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Ruze.Game.Data.Local;

/// <summary>The one row of the table "user". The token in it is encrypted with a key that only its owner can read.</summary>
public static class LoginStorage
{
    private static readonly string[] Columns = ["accessToken", "attrInfo", "code", "betweenTimestamp", "timestamp"];
    private static readonly string[] Types = ["TEXT", "TEXT", "TEXT", "INTEGER", "INTEGER"];

    private static readonly PerRun<IDataProtector> Protector = new(OpenKeys);

    /// <summary>Null when there is none, or none of the expected shape. A token whose key is lost reads as empty.</summary>
    public static StoredLogin? Read() => DBManager.Use(database =>
        database.ReadFullTable(Constant.USER) is { } row && row.FieldCount == Columns.Length && row.Read()
        && (row[0], row[2], row[3], row[4]) is (string token, string code, long deviceStamp, long serverStamp)
            ? new StoredLogin(Reveal(token), code, serverStamp, deviceStamp)
            : null);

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

    private static bool ReplaceRow(DBManager database, object?[] row)
    {
        database.ExecuteQuery("BEGIN");
        database.CreateTable(Constant.USER, Columns, Types);
        return database.DeleteAll(Constant.USER) != null
            && database.InsertValues(Constant.USER, row) != null
            && database.ExecuteQuery("COMMIT") != null;
    }

    private static IDataProtector OpenKeys()
    {
        var folder = OwnerOnly.EnsureFolder(Path.Combine(GameApp.Options.DataFolder, "keys"));
        return DataProtectionProvider.Create(folder, setup => setup.SetApplicationName("Ruze")).CreateProtector("accessToken");
    }

    private static string? Hide(string token) => Attempt(protector => protector.Protect(token));

    private static string Reveal(string hidden) => Attempt(protector => protector.Unprotect(hidden)) ?? "";

    private static string? Attempt(Func<IDataProtector, string> work)
    {
        try
        {
            return work(Protector.Value);
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The key of the stored login can't be used: {error.Message}");
            return null;
        }
    }
}
