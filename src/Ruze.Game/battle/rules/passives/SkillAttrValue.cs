using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;
using ValueType = Ruze.Game.Battle.Rules.Passives.PassiveSkillConst.ValueType;

namespace Ruze.Game.Battle.Rules.Passives;

/// <summary>One change that a passive skill makes to each of its targets.</summary>
/// <param name="AttrType">What is changed.</param>
/// <param name="AttrValue">A fraction for the rates, else a plain number.</param>
/// <param name="AttrValueType">How the value was written.</param>
/// <param name="life">In rounds.</param>
/// <param name="TransRate">The share of the hit points moved that the skill's owner gains.</param>
public sealed record SkillAttrValue(AttrType AttrType, float AttrValue, ValueType AttrValueType, int life, float TransRate)
{
    /// <summary>Reads "type:value:rounds", which a transfer rate in percent may follow.</summary>
    public static SkillAttrValue Parse(string item)
    {
        if (Packed.Parts(item) is not [var type, var value, var rounds, .. var rest])
            throw new FormatException("A change has the form type:value:rounds.");

        float transfer = rest is [var percent, ..] ? Packed.ToInt(percent) / 100f : 0;
        var attribute = (AttrType)Packed.ToInt(type);
        return new(attribute, Packed.NumberOrPercent(value), ValueTypeOf(value), Packed.ToInt(rounds), transfer);
    }
}
