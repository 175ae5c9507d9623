using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Ruze.Server.Tests.Support;

/// <summary>The server's database as somebody outside the game sees it, for harming it while the server is stopped.</summary>
internal sealed class SavedFile(string path)
{
    public string Path => path;

    /// <summary>Runs a statement whose parameters are named $1, $2 and so on.</summary>
    public void Execute(string sql, params object[] values)
    {
        using var connection = Open();
        using var command = Command(connection, sql, values);
        command.ExecuteNonQuery();
    }

    public List<string> Texts(string sql, params object[] values)
    {
        using var connection = Open();
        using var command = Command(connection, sql, values);
        using var reader = command.ExecuteReader();
        List<string> texts = [];
        while (reader.Read())
            texts.Add(string.Join("|", Enumerable.Range(0, reader.FieldCount).Select(column => $"{reader.GetValue(column)}")));
        return texts;
    }

    /// <summary>The stored JSON of the first account.</summary>
    public string State
    {
        get => Texts("SELECT state FROM account ORDER BY id LIMIT 1")[0];
        set => Execute("UPDATE account SET state = $1 WHERE id = (SELECT min(id) FROM account)", value);
    }

    public string Hash => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        return connection;
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql, object[] values)
    {
        var command = new SqliteCommand(sql, connection);
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
