using Ruze.Tables;

namespace Ruze.Server.Accounts.Rules;

/// <summary>What a stored number may be: a count within bounds, or an id that names a row.</summary>
public abstract class NumberRuleAttribute : RuleAttribute
{
    public abstract bool Admits(long number, TableSet tables);
}
