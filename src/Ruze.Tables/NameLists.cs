namespace Ruze.Tables;

/// <summary>The lists that random player names are drawn from: a header, then a name in the second cell of each line.</summary>
public static class NameLists
{
    public const string SurnameTable = "姓";
    public const string GivenNameTable = "名";

    public static string[] Surnames(this TableSet tables) => Read(tables.Source, SurnameTable);

    public static string[] GivenNames(this TableSet tables) => Read(tables.Source, GivenNameTable);

    public static string[] Read(TableSource source, string list) =>
    [
        .. source.Read(list).Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries).Skip(1)
            .Select(line => line.Split(',') is [_, var name, ..]
                ? name
                : throw new FormatException($"The line '{line}' of {list}.csv has no second cell.")),
    ];
}
