using Ruze.Game.Battle.Rules.Bonds;

namespace Ruze.Tool;

/// <summary>The bond table, unpacked once for the whole run. Names stay language keys, since the script may change.</summary>
public sealed class WuJiangJiBanUtil : SceneSingleton<WuJiangJiBanUtil>
{
    /// <summary>The well-formed rows, in table order.</summary>
    public List<WuJiangJiBanConfig> WuJiangJiBanList { get; private set; } = [];

    /// <summary>The rows of each kind.</summary>
    public Dictionary<int, List<WuJiangJiBanConfig>> WuJiangJiBanMap { get; private set; } = [];

    /// <summary>The kinds, in the order in which they first appear in the table.</summary>
    public List<WuJiangJiBanItem> WuJiangJiBanItemList { get; private set; } = [];

    public List<WuJiangJiBanConfig>? GetWuJiangJiBanConfig(int Type) => WuJiangJiBanMap.GetValueOrDefault(Type);

    public List<WuJiangJiBanConfig> GetWuJiangJiBanList() => WuJiangJiBanList;

    public Dictionary<int, List<WuJiangJiBanConfig>> GetWuJiangJiBanMap() => WuJiangJiBanMap;

    public List<WuJiangJiBanItem> GetWuJiangJiBanItemList() => WuJiangJiBanItemList;

    /// <summary>Leaves the list as it is: every row was unpacked when the table was loaded.</summary>
    public void SolveWuJiangJiBanList() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadConfigs();
    }

    /// <summary>A malformed row is left out whole: short of one member, it would be too easily met.</summary>
    private static bool solveConfig(WuJiangJiBanConfig curConfig)
    {
        try
        {
            curConfig.limitList = [.. Packed.Items(curConfig.value).Select(WuJiangJiBanLimit.Parse)];
            curConfig.attrEffectList = [.. Packed.Items(curConfig.effect).Select(WuJiangJiBanAttrEffect.Parse)];
            return true;
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            Log.Error($"WuJiangJiBanConfig error: {curConfig.Id} is skipped. {fault.Message}");
            return false;
        }
    }

    private void LoadConfigs()
    {
        WuJiangJiBanList = GameConfigDataBase.GetConfigDatas<WuJiangJiBanConfig>().FindAll(solveConfig);
        WuJiangJiBanItemList =
            [.. WuJiangJiBanList.GroupBy(row => row.type, (type, rows) => new WuJiangJiBanItem(type, [.. rows]))];
        WuJiangJiBanMap = WuJiangJiBanItemList.ToDictionary(kind => kind.type, kind => kind.WuJiangJiBanList);
        foreach (var row in WuJiangJiBanList)
            row.maxLevel = WuJiangJiBanMap[row.type].Count;
    }
}
