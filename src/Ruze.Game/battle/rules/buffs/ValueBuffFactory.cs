using Ruze.Game.Battle.Rules.Buffs.Values;

namespace Ruze.Game.Battle.Rules.Buffs;

/// <summary>
/// Makes the puzzle rules of story pieces from entries of the form number:parameters. The caller appends the result.
/// </summary>
public static class ValueBuffFactory
{
    /// <summary>The rule for one piece; none for a global rule, an unknown number or malformed parameters.</summary>
    public static Buff? Create(Chess chess, string Values)
    {
        if (NewRule(Values) is not PieceRule rule || !rule.TryInit(ParametersOf(Values)))
            return null;

        rule.chess = chess;
        rule.AttachCounter();
        return rule;
    }

    /// <summary>The rule that keeps pieces of that kind coming; none for an entry of any other sort.</summary>
    public static Buff? CreateGlobal(int kind, string entry)
    {
        if (NewRule(entry) is not SpawnRule rule || !rule.TryInit(ParametersOf(entry)))
            return null;

        rule.createId = kind;
        return rule;
    }

    internal static string ParametersOf(string entry) => Packed.Parts(entry).ElementAtOrDefault(1) ?? "";

    /// <summary>The entry's rule, its parameters still unread.</summary>
    internal static StoryRule? NewRule(string entry) => Packed.Parts(entry)[0] switch
    {
        "1" => new Buff_Value_1(),
        "2" => new Buff_Value_2(),
        "3" => new Buff_Value_3(),
        "4" => new Buff_Value_4(),
        "5" => new Buff_Value_5(),
        "6" => new Buff_Value_6(),
        "7" => new Buff_Value_7(),
        "8" => new Buff_Value_8(),
        "9" => new Buff_Value_9(),
        "10" => new Buff_Value_10(),
        "11" => new Buff_Value_11(),
        "12" => new Buff_Value_12(),
        "13" => new Buff_Value_13(),
        "14" => new Buff_Value_14(),
        "15" => new Buff_Value_15(),
        "16" => new Buff_Value_16(),
        _ => null,
    };
}
