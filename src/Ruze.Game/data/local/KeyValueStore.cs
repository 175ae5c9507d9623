namespace Ruze.Game.Data.Local;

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
    public static void Write(KeyValuName key, int value) => DBManager.Use(database =>
        database.ReadWhereTable(Constant.KeyValueDB, "key", (int)key) switch
        {
            null => null,
            { HasRows: true } => database.UpdateValues(Constant.KeyValueDB, ["int"], [value], "key", "=", (int)key),
            _ => database.InsertValues(Constant.KeyValueDB, (int)key, value, ""),
        });
}
