/*
 * Keeps one row for each key in a local table, with a number column and a text column. A write
 * looks the row up first, then updates the one column or inserts a whole row.
 */
namespace Ruze.Game.Data.Local;

/// <summary>
/// The numeric value is what the table stores as the key, so reordering members would make them
/// read each other's rows.
/// </summary>
public enum KeyValuName
{
    GuideTime,
    GuideJinDu,
    FullAdIndex,
    AdAskIndex,
    VipEndTime,
    LastLoginType,
    OutBannerTime,
}

/// <summary>The table "KeyValueDB". The game never creates it, and writes only where it exists.</summary>
internal static class KeyValueStore
{
    public static void Write(KeyValuName key, int value) => Write(key, "int", value, newRow: [(int)key, value, ""]);

    public static void Write(KeyValuName key, string value) => Write(key, "string", value, newRow: [(int)key, 0, value]);

    /// <summary>Empty when nothing is stored.</summary>
    public static string ReadText(KeyValuName key) => DBManager.Use(database =>
        database.ReadWhereTable(Constant.KeyValueDB, "key", (int)key) is { } row && row.Read() ? $"{row["string"]}" : "") ?? "";

    /// <summary>
    /// HasRows is tested before the update or insert, which disposes that reader.
    /// </summary>
    private static void Write(KeyValuName key, string column, object value, object?[] newRow) => DBManager.Use(database =>
        database.ReadWhereTable(Constant.KeyValueDB, "key", (int)key) switch
        {
            null => null,
            { HasRows: true } => database.UpdateValues(Constant.KeyValueDB, [column], [value], "key", "=", (int)key),
            _ => database.InsertValues(Constant.KeyValueDB, newRow),
        });
}
