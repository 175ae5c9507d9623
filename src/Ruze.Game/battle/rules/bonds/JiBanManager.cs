namespace Ruze.Game.Battle.Rules.Bonds;

/// <summary>The bonds of both sides: 0 is the human's, 1 the other.</summary>
public sealed class JiBanManager : SceneSingleton<JiBanManager>
{
    /// <summary>Each side's own bond objects, in the order of their kinds, in which they act.</summary>
    private readonly Dictionary<int, List<BaseJiBan>> JiBanList = [];

    /// <summary>The same objects, by side and kind.</summary>
    private readonly Dictionary<int, Dictionary<int, BaseJiBan>> JiBanMap = [];

    /// <summary>By side and kind, the level that the line-up reached; a kind that it doesn't reach has no entry.</summary>
    private readonly Dictionary<int, Dictionary<int, WuJiangJiBanConfig>> JiBanActiveMap = [];

    /// <summary>Works out the side's bonds from its line-up as it is now, and lets each of them act once more.</summary>
    public void CreateActiveConfig(int curPlayerType)
    {
        var active = JiBanActiveMap[curPlayerType] = [];
        foreach (var bond in JiBanList[curPlayerType])
        {
            bond.InitJiBan();
            if (bond.ActiveConfig(curPlayerType) is { } row)
                active[bond.type] = row;
        }
    }

    public WuJiangJiBanConfig? GetActiveConfig(int curPlayerType, int Type) =>
        JiBanActiveMap.GetValueOrDefault(curPlayerType)?.GetValueOrDefault(Type);

    public BaseJiBan? GetJiBan(int curPlayerType, int Type) => JiBanMap.GetValueOrDefault(curPlayerType)?.GetValueOrDefault(Type);

    /// <summary>Tells the side's active bonds that the battle begins, or that one of its pieces has died.</summary>
    public void ActiveJiBanEffect(ActiveScene e, Player curPlayer, int curPlayerType)
    {
        if (!JiBanActiveMap.TryGetValue(curPlayerType, out var active))
            return;

        foreach (var bond in JiBanList[curPlayerType].Where(bond => active.ContainsKey(bond.type)))
            bond.activeEffect(e, curPlayer, curPlayerType);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InstallJiBan(0);
        InstallJiBan(1);
    }

    private void InstallJiBan(int curPlayerType)
    {
        JiBanList[curPlayerType] = NewBonds();
        JiBanMap[curPlayerType] = JiBanList[curPlayerType].ToDictionary(bond => bond.type);
    }

    private static List<BaseJiBan> NewBonds() =>
    [
        new JiBan_1(), new JiBan_2(), new JiBan_3(), new JiBan_4(), new JiBan_5(), new JiBan_6(), new JiBan_7(),
        new JiBan_8(), new JiBan_9(), new JiBan_10(), new JiBan_11(), new JiBan_12(), new JiBan_13(), new JiBan_14(),
        new JiBan_15(), new JiBan_16(), new JiBan_17(), new JiBan_18(), new JiBan_19(), new JiBan_20(), new JiBan_21(),
        new JiBan_22(), new JiBan_23(), new JiBan_24(), new JiBan_25(), new JiBan_26(), new JiBan_27(), new JiBan_28(),
        new JiBan_29(), new JiBan_30(), new JiBan_31(), new JiBan_32(), new JiBan_33(), new JiBan_34(), new JiBan_35(),
        new JiBan_36(), new JiBan_37(), new JiBan_38(), new JiBan_39(),
    ];
}
