namespace Ruze.Tables;

/// <summary>One effect of a bond, on one member or on <see cref="EveryMember"/>.</summary>
public sealed record WuJiangJiBanAttrEffect(int AttrId, float AttrValue, int WuJiangId)
{
    public const int EveryMember = -1;

    /// <summary>Reads one item of <see cref="WuJiangJiBanConfig.effect"/>.</summary>
    public static WuJiangJiBanAttrEffect Parse(string item)
    {
        var parts = Packed.Parts(item);
        if (parts.Length < 2)
            throw new FormatException($"'{item}' is not of the form effect:value.");

        var value = parts[1].Contains('%') ? Packed.Percent(parts[1]) : Packed.ToInt(parts[1]);
        var member = parts.Length > 2 && parts[2].Length > 0 ? Packed.ToInt(parts[2]) : EveryMember;
        return new(Packed.ToInt(parts[0]), value, member);
    }
}
