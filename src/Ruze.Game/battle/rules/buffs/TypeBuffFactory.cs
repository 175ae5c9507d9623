using Ruze.Game.Battle.Rules.Buffs.Kinds;

namespace Ruze.Game.Battle.Rules.Buffs;

public static class TypeBuffFactory
{
    /// <summary>The buff that gives a piece its type, for the caller to append; none for an ordinary piece.</summary>
    public static Buff? Create(Chess chess, string type) => type switch
    {
        "0" => new Buff_Type_0 { chess = chess },
        "2" => new Buff_Type_2 { chess = chess },
        "3" => new Buff_Type_3 { chess = chess },
        "4" => new Buff_Type_4 { chess = chess },
        "5" => new Buff_Type_5 { chess = chess },
        "6" => new Buff_Type_6 { chess = chess },
        _ => null,
    };
}
