/*
 * Builds SQL statements for tables named by the caller and runs them through ExecuteQuery, which
 * binds the values to $0, $1 and so on. Table names, column names and operators go into the text
 * as they are. Each ExecuteQuery call first disposes the reader before it, so a result must be
 * read before the next statement, and before the connection closes. Null means that a statement
 * was not run or failed; a reader without rows still counts as success.
 */
using Microsoft.Data.Sqlite;

namespace Ruze.Game.Data.Local;

public sealed partial class DBManager
{
    /// <summary>
    /// Drops its own statement once the count is read, and so also ends a reader that the caller
    /// still holds. A query that fails counts as no table.
    /// </summary>
    public bool IsTableExist(string tableName)
    {
        var answer = ExecuteQuery("SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = $0", tableName);
        bool exists = answer != null && answer.Read() && answer.GetInt32(0) > 0;
        DropStatement();
        return exists;
    }

    /// <summary>Nothing when the table exists, or when the columns and their types don't pair up.</summary>
    public SqliteDataReader? CreateTable(string tableName, string[] colNames, string[] colTypes)
    {
        if (tableName.Length == 0 || colNames.Length == 0 || colTypes.Length != colNames.Length || IsTableExist(tableName))
            return null;

        return ExecuteQuery(
            $"CREATE TABLE [{tableName}] ({string.Join(", ", colNames.Zip(colTypes, (name, type) => $"[{name}] {type}"))})");
    }

    public SqliteDataReader? DROPTable(string tableName) => OnExisting(tableName, $"DROP TABLE [{tableName}]");

    public SqliteDataReader? ReadFullTable(string tableName) => OnExisting(tableName, $"SELECT * FROM [{tableName}]");

    public SqliteDataReader? ReadWhereTable(string tableName, string key, object? value) =>
        OnExisting(tableName, $"SELECT * FROM [{tableName}] WHERE [{key}] = $0", value);

    public SqliteDataReader? ReadWhereTable(string tableName, string libraryId) =>
        ReadWhereTable(tableName, "libraryId", libraryId);

    public SqliteDataReader? ReadTableByString(string sqlstring) => sqlstring.Length == 0 ? null : ExecuteQuery(sqlstring);

    /// <summary>Inserts one row, with the values in the order of the table's columns.</summary>
    public SqliteDataReader? InsertValues(string tableName, params object?[] values) =>
        tableName.Length == 0 || values.Length == 0
        ? null
        : ExecuteQuery($"INSERT INTO [{tableName}] VALUES ({string.Join(", ", values.Select((_, i) => $"${i}"))})", values);

    /// <summary>Sets columns in the rows that meet the condition; without a <paramref name="key"/>, in every row.</summary>
    public SqliteDataReader? UpdateValues(
        string tableName, string[] colNames, object?[] colValues, string key = "", string operation = "=", object? value = null)
    {
        if (tableName.Length == 0 || colNames.Length == 0 || colValues.Length == 0)
            return null;

        // The condition's value is bound after the column values, so it takes the next number. Two
        // columns a and b with the key "id" give "SET [a] = $0, [b] = $1 WHERE [id] = $2".
        string changes = string.Join(", ", colValues.Select((_, i) => $"[{colNames[i]}] = ${i}"));
        string condition = key.Length == 0 ? "" : $" WHERE [{key}] {operation} ${colValues.Length}";
        return ExecuteQuery($"UPDATE [{tableName}] SET {changes}{condition}", [.. colValues, value]);
    }

    public SqliteDataReader? DeleteAll(string tableName) => OnExisting(tableName, $"DELETE FROM [{tableName}]");

    public SqliteDataReader? DeleteValuesAND(string tableName, string[] colNames, string[] operations, object?[] colValues) =>
        DeleteWhere(tableName, " AND ", colNames, operations, colValues);

    public SqliteDataReader? DeleteValuesOR(string tableName, string[] colNames, string[] operations, object?[] colValues) =>
        DeleteWhere(tableName, " OR ", colNames, operations, colValues);

    private SqliteDataReader? DeleteWhere(string table, string joint, string[] columns, string[] operations, object?[] values)
    {
        // The three arrays run in parallel, and a column's index picks both its operator and its
        // placeholder: columns a and b with "=" and ">" joined by AND give "[a] = $0 AND [b] >
        // $1".
        string condition = string.Join(joint, columns.Select((column, i) => $"[{column}] {operations[i]} ${i}"));
        return OnExisting(table, $"DELETE FROM [{table}] WHERE {condition}", values);
    }

    /// <summary>
    /// Checks first, so that a missing table gives null without a failed statement in the log.
    /// </summary>
    private SqliteDataReader? OnExisting(string table, string statement, params object?[] values) =>
        IsTableExist(table) ? ExecuteQuery(statement, values) : null;
}
