using Ruze.Tables;

namespace Ruze.Server.Accounts.Rules;

/// <summary>An id, which names a row of its table; or 0 where that stands for none.</summary>
public sealed class RowOfAttribute<T> : NumberRuleAttribute where T : GameConfigDataBase, new()
{
    public bool OrNone { get; init; }

    public override string Wanted => OrNone ? $"0 or {RowRule.Naming<T>()}" : RowRule.Naming<T>();

    public override bool Admits(long number, TableSet tables) => OrNone && number == 0 || RowRule.Names<T>(number, tables);
}

/// <summary>An id that names a row of either table, where one member holds ids of both.</summary>
public sealed class RowOfAttribute<T1, T2> : NumberRuleAttribute
    where T1 : GameConfigDataBase, new()
    where T2 : GameConfigDataBase, new()
{
    public override string Wanted => $"{RowRule.Naming<T1>()} or of {typeof(T2).Name}";

    public override bool Admits(long number, TableSet tables) => RowRule.Names<T1>(number, tables) || RowRule.Names<T2>(number, tables);
}

internal static class RowRule
{
    public static string Naming<T>() => $"the id of a row of {typeof(T).Name}";

    public static bool Names<T>(long number, TableSet tables) where T : GameConfigDataBase, new() =>
        number is > 0 and <= int.MaxValue && tables.Find<T>((int)number) != null;
}
