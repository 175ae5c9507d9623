using Ruze.Tables;

namespace Ruze.Server.Accounts.Rules;

/// <summary>
/// What a stored number may be, written on the member that holds it: every number of an account has one. On a list it
/// holds for each element, and on a dictionary for each value, or with <see cref="OfKeys"/> for each key. The start holds
/// every account to these, since a request takes them for granted.
/// </summary>
[AttributeUsage(AttributeTargets.Property, AllowMultiple = true)]
public abstract class NumberRuleAttribute : Attribute
{
    public bool OfKeys { get; init; }

    /// <summary>What the number has to be, in words that finish "it must be …".</summary>
    public abstract string Wanted { get; }

    public abstract bool Admits(long number, TableSet tables);
}
