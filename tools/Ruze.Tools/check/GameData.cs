using Ruze.Tables;

namespace Ruze.Tools.Check;

/// <summary>What the rules look at: the tables and assets of one checkout. It also collects their findings.</summary>
internal sealed class GameData
{
    private readonly Dictionary<Type, TableFile> tables;

    public GameData(string root)
    {
        Root = root;
        Source = new TableSource(Path.Combine(root, "GameConfig"));
        Assets = new AssetIndex(Path.Combine(root, "assets"));
        tables = typeof(GameConfigDataBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GameConfigDataBase)))
            .ToDictionary(type => type, type => new TableFile(this, type));
    }

    public string Root { get; }

    public TableSource Source { get; }

    public AssetIndex Assets { get; }

    public List<Fault> Faults { get; } = [];

    public IEnumerable<TableFile> Tables => tables.Values;

    public IReadOnlyList<TableRow> Rows<T>() where T : GameConfigDataBase => tables[typeof(T)].Rows;

    /// <summary>The row that the game would find under a key.</summary>
    public TableRow? Find<T>(string key) where T : GameConfigDataBase => tables[typeof(T)].Find(key);

    /// <summary>Reports each of the ids that the game asks a table for and that the table lacks.</summary>
    public void RequireRows<T>(IEnumerable<int> ids) where T : GameConfigDataBase
    {
        foreach (var id in ids.Where(id => Find<T>($"{id}") == null))
            Fail<T>($"row {id} is missing");
    }

    /// <summary>Reports a fault of a table as a whole.</summary>
    public void Fail<T>(string message) where T : GameConfigDataBase => tables[typeof(T)].Fail(message);
}
