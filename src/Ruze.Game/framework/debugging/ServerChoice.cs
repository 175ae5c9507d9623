using Ruze.Game.Data.Local;

namespace Ruze.Game.Framework.Debugging;

/// <summary>Which of the configured server addresses is in use; the index is kept in the local database.</summary>
internal static class ServerChoice
{
    private const string Column = "base_url";

    /// <summary>
    /// Sets the base address from the stored index, or stores the preset at the first start. Returns the index.
    /// </summary>
    public static int Apply(int preset)
    {
        if (DBManager.Use(database => ReadOrCreate(database, preset)) is not { } index)
            return preset;

        Choose(index);
        Debuger.Log(Constant.base_url);
        return index;
    }

    public static void Store(int index)
    {
        Choose(index);
        DBManager.Use(database =>
        {
            Debuger.Log($"切换了IP{index}");
            return database.UpdateValues(Constant.BASE_URL, [Column], [index], Column, "IS NOT", null);
        });
    }

    private static void Choose(int index) => Constant.base_url = GameApp.Settings.ServerAddresses.ElementAtOrDefault(index) ?? "";

    private static int? ReadOrCreate(DBManager database, int preset)
    {
        if (database.ReadFullTable(Constant.BASE_URL) is { } row)
            return row.Read() && row[Column] is long index ? (int)index : null;

        Debuger.Log("创建IP表");
        database.ExecuteQuery("BEGIN");
        database.CreateTable(Constant.BASE_URL, [Column], ["INTEGER"]);
        database.InsertValues(Constant.BASE_URL, preset);
        database.ExecuteQuery("COMMIT");
        return preset;
    }
}
