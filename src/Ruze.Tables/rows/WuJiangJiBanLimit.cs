namespace Ruze.Tables;

/// <summary>One member of a bond: a general, and the lowest level at which he counts.</summary>
public sealed record WuJiangJiBanLimit(int wuJiangId, int levelLimit)
{
    /// <summary>Reads one item of <see cref="WuJiangJiBanConfig.value"/>.</summary>
    public static WuJiangJiBanLimit Parse(string item)
    {
        var (general, level) = Packed.IntPair(item);
        return new(general, level);
    }
}
