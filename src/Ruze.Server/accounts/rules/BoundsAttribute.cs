using Ruze.Tables;

namespace Ruze.Server.Accounts.Rules;

/// <summary>A count, a level or a setting: a whole number from a least to a greatest value.</summary>
public sealed class BoundsAttribute(long least, long greatest = long.MaxValue) : NumberRuleAttribute
{
    public override string Wanted => greatest == long.MaxValue ? $"at least {least}" : $"from {least} to {greatest}";

    public override bool Admits(long number, TableSet tables) => number >= least && number <= greatest;
}
