namespace Ruze.Tables;

/// <summary>The lists that random player names are drawn from: a header, then a name in the second cell of each line.</summary>
public static class NameLists
{
    public const string SurnameTable = "姓";
    public const string GivenNameTable = "名";

    public static string[] Surnames(this TableSet tables) => Read(tables.Source, SurnameTable);

    public static string[] GivenNames(this TableSet tables) => Read(tables.Source, GivenNameTable);

    /// <summary>The lines of a text that are not empty, split at every comma; quotes mean nothing here.</summary>
    public static string[][] ReadCommaCSV(this TableSource source, string list) => Array.ConvertAll(
        source.Read(list).Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries), line => line.Split(','));

    public static string[] Read(TableSource source, string list) =>
    [
        .. source.ReadCommaCSV(list).Skip(1).Select(cells => cells is [_, var name, ..]
            ? name
            : throw new FormatException($"The line '{cells[0]}' of {list}.csv has no second cell.")),
    ];
}
