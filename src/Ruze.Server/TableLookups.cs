using Ruze.Tables;

namespace Ruze.Server;

internal static class TableLookups
{
    /// <summary>A row that must be there. Its absence is a fault of the tables, not of the request.</summary>
    public static T Row<T>(this TableSet tables, int id) where T : GameConfigDataBase, new() =>
        tables.Find<T>(id) ?? throw new InvalidDataException($"{typeof(T).Name} has no row {id}.");
}
