namespace Ruze.Tables;

/// <summary>
/// The base of every row class, and the client's door to its tables. A row class is named after its table and has one
/// public field for each column. Rows are shared: do not change them.
/// </summary>
public abstract class GameConfigDataBase
{
    /// <summary>Receives the loader's diagnostic lines.</summary>
    [OutlivesRuns("The game sets it as it starts each run.")]
    public static Action<string>? Log { get; set; }

    /// <summary>The client's copy of the tables.</summary>
    [OutlivesRuns("The game resets it as it starts each run; the server keeps tables of its own.")]
    public static TableSet Tables { get; private set; } = NewTables(null);

    /// <summary>Forgets every row. From now on the tables are read from the given source, or else the shipped one.</summary>
    public static void Reset(TableSource? source = null) => Tables = NewTables(source);

    /// <inheritdoc cref="TableSet.Find{T}(string, string?)"/>
    public static T? GetConfigData<T>(string key, string? fileName = null) where T : GameConfigDataBase, new() =>
        Tables.Find<T>(key, fileName);

    public static T? GetConfigData<T>(int id) where T : GameConfigDataBase, new() => Tables.Find<T>(id);

    /// <inheritdoc cref="TableSet.All"/>
    public static List<T> GetConfigDatas<T>(string? fileName = null) where T : GameConfigDataBase, new() =>
        Tables.All<T>(fileName);

    /// <inheritdoc cref="TableSet.FindOne"/>
    public static T? GetConfigDataOneById<T>(string key) where T : GameConfigDataBase, new() => Tables.FindOne<T>(key);

    /// <inheritdoc cref="TableSet.LoadInSteps"/>
    public static IEnumerator<object?> GetConfigDataByLoading<T>(Action<int, int>? progress = null)
        where T : GameConfigDataBase, new() => Tables.LoadInSteps<T>(progress).GetEnumerator();

    /// <summary>The name of the row's table.</summary>
    public virtual string getFilePath() => GetType().Name;

    /// <summary>A column by its name, for the numbered ones such as "Stone" + quality.</summary>
    public object GetValue(string propertyName) => GetType().GetField(propertyName)?.GetValue(this)
        ?? throw new ArgumentException($"{getFilePath()} has no column {propertyName}.", nameof(propertyName));

    private static TableSet NewTables(TableSource? source) => new(source, line => Log?.Invoke(line));
}
