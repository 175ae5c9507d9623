namespace Ruze.Server.Accounts.Rules;

/// <summary>
/// What a stored value may be, written on the member that holds it: every number and every text of an account has one.
/// On a list it holds for each element, and on a dictionary for each value, or with <see cref="OfKeys"/> for each key.
/// The start holds every account to these, since a request takes them for granted.
/// </summary>
[AttributeUsage(AttributeTargets.Property, AllowMultiple = true)]
public abstract class RuleAttribute : Attribute
{
    public bool OfKeys { get; init; }

    /// <summary>What the value has to be, in words that finish "it must be …".</summary>
    public abstract string Wanted { get; }
}
