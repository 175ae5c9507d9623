using Microsoft.Data.Sqlite;
using Ruze.Files;

namespace Ruze.Game.Data.Local;

/// <summary>
/// The one connection to the local database, opened and closed around each use. Values are always bound; names, types
/// and operators come from the program's constants. A statement that fails is logged and gives no reader.
/// </summary>
public sealed partial class DBManager : Singleton<DBManager>
{
    private SqliteConnection? dbConnection;
    private SqliteCommand? dbCommand;
    private SqliteDataReader? dbReader;

    /// <summary>Opens the game's database, does the work and closes it. Null or false when it won't open.</summary>
    public static T? Use<T>(Func<DBManager, T> work)
    {
        var database = Instance;
        try
        {
            return database.OpenSQLite(Constant.DatabaseName) ? work(database) : default;
        }
        finally
        {
            database.CloseConnection();
        }
    }

    /// <summary>
    /// False also for a file that is no database: opening reads nothing, so its first page is read here, before anyone
    /// takes the file for one without a login.
    /// </summary>
    public bool OpenSQLite(string database)
    {
        if (database.Length == 0)
            return false;

        try
        {
            dbConnection ??= Connect(Path.Combine(GameApp.Options.DataFolder, $"{database}.db"));
            dbConnection.Open();
            using var firstPage = dbConnection.CreateCommand();
            firstPage.CommandText = "PRAGMA schema_version";
            firstPage.ExecuteScalar();
            return true;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Debuger.Log($"开启错误{error.Message}");
            return false;
        }
    }

    /// <summary>Also undoes a transaction that was not committed.</summary>
    public void CloseConnection()
    {
        DropStatement();
        dbConnection?.Close();
    }

    /// <summary>Runs one statement; the values are bound to $0, $1 and so on.</summary>
    public SqliteDataReader? ExecuteQuery(string queryString, params object?[] values)
    {
        DropStatement();
        try
        {
            dbCommand = (dbConnection ?? throw new InvalidOperationException("The database was never opened.")).CreateCommand();
            dbCommand.CommandText = queryString;
            for (int i = 0; i < values.Length; i++)
                dbCommand.Parameters.AddWithValue($"${i}", values[i] ?? DBNull.Value);
            return dbReader = dbCommand.ExecuteReader();
        }
        catch (Exception error) when (error is SqliteException or InvalidOperationException)
        {
            Debuger.Log($"ExecuteQuery错误{error.Message}");
            return null;
        }
    }

    private static SqliteConnection Connect(string file)
    {
        OwnerOnly.EnsureFile(file);
        return new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
    }

    private void DropStatement()
    {
        dbReader?.Dispose();
        dbCommand?.Dispose();
        dbReader = null;
        dbCommand = null;
    }
}
