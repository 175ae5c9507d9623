namespace Ruze.Tables;

/// <summary>Where the texts of the tables come from: the first of some folders that has the file.</summary>
public sealed class TableSource(params string[] folders)
{
    /// <summary>The tables that ship beside the program.</summary>
    public static string ShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "GameConfig");

    public static TableSource Shipped { get; } = new(ShippedFolder);

    /// <summary>For designers: a table converted from a workbook into the data folder wins over the shipped one.</summary>
    public static TableSource ConvertedFirst(string dataFolder) => new(dataFolder, ShippedFolder);

    /// <exception cref="FileNotFoundException">No folder has the table.</exception>
    public string PathOf(string table) =>
        folders.Select(folder => Path.Combine(folder, table + ".csv")).FirstOrDefault(File.Exists)
        ?? throw new FileNotFoundException($"There is no table {table}.csv in {string.Join(" or ", folders)}.");

    /// <inheritdoc cref="PathOf"/>
    public string Read(string table) => File.ReadAllText(PathOf(table));
}
